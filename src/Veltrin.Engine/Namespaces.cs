// TODO(#2): remove once every folder has a type.
namespace Veltrin.Engine.Assets { public static class Reserved3; }
namespace Veltrin.Engine.Canvas { public static class Reserved5; }
namespace Veltrin.Engine.Input { public static class Reserved7; }
namespace Veltrin.Engine.Scenes { public static class Reserved8; }
namespace Veltrin.Engine.Timing { public static class Reserved9; }

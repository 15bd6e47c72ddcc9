// TODO(#3): remove once every area has a type.
namespace Marrowick.Ads { public static class ReservedAds; }
namespace Marrowick.Characters { public static class ReservedCharacters; }
namespace Marrowick.Collections { public static class ReservedCollections; }
namespace Marrowick.Core { public static class ReservedCore; }
namespace Marrowick.Economy { public static class ReservedEconomy; }
namespace Marrowick.Progress { public static class ReservedProgress; }
namespace Marrowick.Progression { public static class ReservedProgression; }
namespace Marrowick.Services { public static class ReservedServices; }
namespace Marrowick.Shop { public static class ReservedShop; }
namespace Marrowick.UI { public static class ReservedUI; }
namespace Marrowick.World { public static class ReservedWorld; }
namespace Marrowick.WorldView { public static class ReservedWorldView; }
namespace Veltrin.PopupSystem { public static class ReservedPopupSystem; }
namespace Veltrin.Utils { public static class ReservedUtils; }

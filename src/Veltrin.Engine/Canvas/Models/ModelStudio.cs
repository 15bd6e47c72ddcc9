using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>Turns meshes into a picture with a clear background.</summary>
public interface IModelPhotographer
{
    SKImage Photograph(DrawList model, Viewpoint viewpoint, int width, int height);
}

/// <summary>Where the canvas gets its pictures of models.</summary>
public static class ModelStudio
{
    /// <summary>Lent by the renderer. Without one, as in a run with no window, models are simply not drawn.</summary>
    public static IModelPhotographer? Photographer { get; set; }
}

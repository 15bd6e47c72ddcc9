using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>What stands behind a <see cref="Sprite"/>: something that can be drawn at any size.</summary>
public interface IPictureSource
{
    bool IsAvailable { get; }

    /// <summary>The natural size in canvas units; never zero.</summary>
    Vector2 Size { get; }

    /// <summary>A new image of exactly this size, or null when there is nothing to draw.</summary>
    SKImage? Render(int width, int height);
}

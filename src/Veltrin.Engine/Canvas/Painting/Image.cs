using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A sprite, tinted by the graphic's colour and fitted into the rectangle without distortion.</summary>
public sealed class Image(Sprite? sprite = null) : FillableGraphic
{
    /// <summary>The picture; with none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the picture is pulled to the shape of the rectangle instead.</summary>
    public bool Stretches { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectNode.Size = Sprite.NativeSize;
    }

    protected override void PaintWhole(in PaintContext context)
    {
        if (Sprite is null)
            return;

        var box = Stretches ? context.Box : context.Box.AspectFit(new SKSize(Sprite.NativeSize.X, Sprite.NativeSize.Y));
        context.DrawSprite(Sprite, box, Color);
    }
}

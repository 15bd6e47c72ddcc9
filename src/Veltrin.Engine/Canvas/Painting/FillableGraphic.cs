using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>The direction in which a partly filled graphic grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}

/// <summary>A graphic of which only a part may be shown: the filling of a bar or of a dial.</summary>
public abstract class FillableGraphic : Graphic
{
    /// <summary>The part that is shown, from 0 to 1. Not-a-number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal sealed override void Paint(in PaintContext context)
    {
        if (Fill <= 0 || Alpha <= 0)
            return;

        if (Fill >= 1)
        {
            PaintWhole(context);
            return;
        }

        context.Canvas.Save();
        ClipToFill(context.Canvas, context.Box);
        PaintWhole(context);
        context.Canvas.Restore();
    }

    protected abstract void PaintWhole(in PaintContext context);

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        switch (FillDirection)
        {
            case FillDirection.Rightward:
                canvas.ClipRect(box with { Right = box.Left + box.Width * Fill });
                break;
            case FillDirection.Upward:
                canvas.ClipRect(box with { Top = box.Bottom - box.Height * Fill });
                break;
            default:
                ClipToSector(canvas, box);
                break;
        }
    }

    private void ClipToSector(SKCanvas canvas, SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}

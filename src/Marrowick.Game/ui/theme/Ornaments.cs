using SkiaSharp;

namespace Marrowick.UI;

/// <summary>A graphic that draws one fixed polygon wherever it is needed.</summary>
public abstract class Ornament : Graphic
{
    protected override bool PaintsOutside => true;

    protected static SKPath Polygon(bool close, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close);
        return builder.Detach();
    }

    /// <summary>Fills and outlines a shape at a point; a scale of -1 mirrors it.</summary>
    protected void Stamp(in PaintContext context, SKPath shape, SKPoint at, SKPoint scale, float outlineWidth)
    {
        context.Canvas.Save();
        context.Canvas.Translate(at);
        context.Canvas.Scale(scale);
        context.Canvas.DrawPath(shape, context.Fill(context.Shade(Color)));
        context.Canvas.DrawPath(shape, context.Stroke(Theme.Colors.Outline.WithAlpha(Alpha), outlineWidth));
        context.Canvas.Restore();
    }
}

/// <summary>The two forked ends of a ribbon, showing from behind a plate.</summary>
public sealed class RibbonEnds(float outlineWidth) : Ornament
{
    /// <summary>How far each end stands out beyond its plate.</summary>
    public const float Reach = 52;

    private static readonly SKPath End = Polygon(true, new(-30, -26), new(Reach, -26), new(32, 6), new(Reach, 38), new(-30, 38));

    protected override void Paint(in PaintContext context)
    {
        Stamp(context, End, new(context.Box.Right, context.Box.MidY), new(1, 1), outlineWidth);
        Stamp(context, End, new(context.Box.Left, context.Box.MidY), new(-1, 1), outlineWidth);
    }
}

/// <summary>The point of a bubble, on its lower or upper edge.</summary>
public sealed class BubbleTail(float outlineWidth) : Ornament
{
    /// <summary>How far the point reaches beyond the bubble.</summary>
    public const float Length = 24;

    private const float HalfWidth = 22;

    private static readonly SKPath Point = Polygon(false, new(-HalfWidth, 0), new(0, Length), new(HalfWidth, 0));

    public bool PointsUp { get; set; }

    /// <summary>How far right of the bubble's middle the point is. It stays clear of the corners.</summary>
    public float Shift { get; set; }

    protected override void Paint(in PaintContext context)
    {
        var reach = Math.Max(0, context.Box.Width / 2 - Theme.Sizes.Radius - HalfWidth);
        var x = context.Box.MidX + Math.Clamp(Shift, -reach, reach);
        var y = PointsUp ? context.Box.Top + outlineWidth / 2 : context.Box.Bottom - outlineWidth / 2;

        // The bubble's own outline is opened where the point joins it.
        context.Canvas.DrawRect(x - HalfWidth, y - outlineWidth, 2 * HalfWidth, 2 * outlineWidth, context.Fill(Color));
        Stamp(context, Point, new(x, y), new(1, PointsUp ? -1 : 1), outlineWidth);
    }
}

/// <summary>Rays that turn slowly about the middle of the node and fade towards their tips.</summary>
public sealed class Sunburst : Graphic
{
    private const float DegreesPerSecond = 14;
    private const float Reach = 1.05f;

    private static readonly Sprite Rays = Sprite.Load("icons/ui/rays");

    protected override bool PaintsOutside => true;

    protected override void Paint(in PaintContext context)
    {
        var radius = Reach * Math.Max(context.Box.Width, context.Box.Height);
        context.Canvas.Translate(context.Box.MidX, context.Box.MidY);
        context.Canvas.RotateDegrees(Time.RealTotal * DegreesPerSecond % 360);
        context.DrawSprite(Rays, new SKRect(-radius, -radius, radius, radius), Color);
    }
}

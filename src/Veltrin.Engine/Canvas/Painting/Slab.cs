using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A rounded rectangle with an optional outline, a darker lip along its bottom and a sheen along its top.</summary>
public sealed class Slab : FillableGraphic
{
    private const float LipShade = 0.22f;

    public Slab() => BlocksPointer = true;

    /// <summary>The corner radius; one of half the height or more makes a pill.</summary>
    public float Radius { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float LipHeight { get; set; }

    /// <summary>The lip's colour; with none it is a darker shade of the face, and so follows a tint.</summary>
    public Color? LipColor { get; set; }

    /// <summary>The opacity of a light band across the upper part of the face.</summary>
    public float Sheen { get; set; }

    /// <summary>How far below the slab its shadow falls.</summary>
    public float ShadowDrop { get; set; }

    protected override void PaintWhole(in PaintContext context)
    {
        // The face ends under the middle of the outline, so that no seam shows between the two.
        var body = SKRect.Inflate(context.Box, -OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Max(0, Math.Min(Radius - OutlineWidth / 2, Math.Min(body.Width, body.Height) / 2));
        var face = body with { Bottom = body.Bottom - (LipHeight > 0 ? LipHeight + OutlineWidth / 2 : 0) };

        if (ShadowDrop > 0)
            PaintFoot(context, context.Box with { Bottom = context.Box.Bottom + ShadowDrop }, radius, ShadowDrop, ShadowColor);

        if (LipHeight > 0)
            PaintFoot(context, body, radius, LipHeight + OutlineWidth, context.Shade(Lip));

        context.Canvas.DrawRoundRect(face, radius, radius, context.Fill(context.Shade(Color)));
        if (Sheen > 0)
            PaintSheen(context, face, radius);

        if (OutlineWidth > 0)
            context.Canvas.DrawRoundRect(body, radius, radius, context.Stroke(Faded(OutlineColor), OutlineWidth));
    }

    private Color Lip => LipColor is { } lip ? Faded(lip) : Color.Darker(LipShade);

    private Color ShadowColor => new(0.1f, 0.05f, 0, 0.22f * Alpha);

    // Only the bottom of a shape shows from under the face, and painting all of it would double the work on a large panel.
    private static void PaintFoot(in PaintContext context, SKRect shape, float radius, float height, Color color)
    {
        var foot = shape with { Top = Math.Max(shape.Top, shape.Bottom - height - 2 * radius) };
        context.Canvas.DrawRoundRect(foot, radius, radius, context.Fill(color));
    }

    private void PaintSheen(in PaintContext context, SKRect face, float radius)
    {
        var inset = OutlineWidth / 2 + Math.Min(6, face.Height / 8);
        var band = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
        var corner = Math.Clamp(radius - inset, 0, Math.Max(0, band.Height / 2));
        context.Canvas.DrawRoundRect(band, corner, corner, context.Fill(new Color(1, 1, 1, Sheen * Alpha)));
    }

    private Color Faded(Color color) => color with { A = color.A * Alpha };
}

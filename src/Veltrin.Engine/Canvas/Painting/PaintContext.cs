using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>What a <see cref="Graphic"/> paints with. Coordinates are canvas units from the node's pivot, with y down.</summary>
public readonly struct PaintContext
{
    private const int MaxCachedTints = 256;

    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint SpritePaint = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> Tints = [];

    private readonly float _light;

    internal PaintContext(SKCanvas canvas, Rect rect, in PaintState state, bool isGrey)
    {
        Canvas = canvas;
        Box = ToBox(rect);
        Alpha = state.Alpha;
        IsGrey = isGrey || state.IsGrey;
        PixelScale = new Vector2(state.ToScreen.M21, state.ToScreen.M22).Length();
        _light = state.Light;
    }

    public SKCanvas Canvas { get; }

    /// <summary>The node's rectangle.</summary>
    public SKRect Box { get; }

    /// <summary>The opacity inherited from the groups above.</summary>
    public float Alpha { get; }

    public bool IsGrey { get; }

    /// <summary>Screen pixels per unit at this node.</summary>
    public float PixelScale { get; }

    /// <summary>The shared paint, set to fill with a colour at the inherited opacity. Valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        Paint.Style = SKPaintStyle.Fill;
        Paint.Color = ToSkia(color, Alpha);
        return Paint;
    }

    /// <summary>The shared paint, set to draw lines of a width.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = width;
        Paint.Color = ToSkia(color, Alpha);
        return Paint;
    }

    /// <summary>A surface colour as it looks while greyed, hovered or pressed.</summary>
    public Color Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (IsGrey)
            rgb = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.55f, 0.15f))) * new Vector3(1.03f, 1, 0.95f);

        rgb = Vector3.Lerp(rgb, _light > 0 ? Vector3.One : Vector3.Zero, Math.Abs(_light));
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color tint) => DrawSprite(sprite, box, tint, IsGrey);

    internal void DrawSprite(Sprite sprite, SKRect box, Color tint, bool isGrey)
    {
        // A picture that is popping in or out is drawn from its resting raster instead of a new one per frame.
        var scale = Math.Max(PixelScale, CanvasRoot.ScaleFactor);
        if (sprite.Rasterize(box.Width * scale) is { } image)
            DrawImage(image, box, tint, isGrey);
    }

    internal void DrawImage(SKImage image, SKRect box, Color tint, bool isGrey)
    {
        SpritePaint.Color = ToSkia(tint, Alpha);
        SpritePaint.ColorFilter = TintFilter(ToSkia(tint, 1).WithAlpha(255), isGrey);
        Canvas.DrawImage(image, box, Smooth, SpritePaint);
    }

    internal static SKRect ToBox(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    private static SKColor ToSkia(Color color, float alpha) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static SKColorFilter? TintFilter(SKColor tint, bool isGrey)
    {
        if (tint == SKColors.White && !isGrey)
            return null;

        if (Tints.TryGetValue((tint, isGrey), out var filter))
            return filter;

        if (Tints.Count == MaxCachedTints)
            Tints.Clear();

        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        return Tints[(tint, isGrey)] = SKColorFilter.CreateColorMatrix(isGrey
            ? [.. GreyRow(r), .. GreyRow(g), .. GreyRow(b), 0, 0, 0, 1, 0]
            : [r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]);

        static float[] GreyRow(float gain) => [0.27f * gain, 0.5f * gain, 0.13f * gain, 0, 0.1f * gain];
    }
}

using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>
/// Fades a sideways list out towards one end of its view while more of it lies beyond that end, so that what the edge
/// cuts reads as going on rather than as broken off. It is drawn in the colour of what the list lies on.
/// </summary>
public sealed class ScrollFade(ScrollView view, bool atEnd) : Graphic
{
    // Less than this much beyond the end is the rounding of a list scrolled all the way.
    private const float Slack = 0.5f;

    private SKShader? _shader;
    private (SKRect Box, SKColor Color) _shaderFor;

    /// <summary>Whether more of the list lies beyond this end, and so the fade is drawn.</summary>
    public bool IsShown => atEnd ? view.Range.X - view.Offset.X > Slack : view.Offset.X > Slack;

    protected internal override void Paint(in PaintContext context)
    {
        if (!IsShown)
            return;

        // The shader's colours carry the opacity, the inherited one with it; the paint's own must not dim them again.
        var paint = context.Fill(Color);
        var solid = paint.Color;
        paint.Color = SKColors.White;
        if (_shader is null || _shaderFor != (context.Box, solid))
        {
            _shader?.Dispose();
            var (edge, inner) = atEnd ? (context.Box.Right, context.Box.Left) : (context.Box.Left, context.Box.Right);
            _shader = SKShader.CreateLinearGradient(
                new SKPoint(edge, 0), new SKPoint(inner, 0), [solid, solid.WithAlpha(0)], SKShaderTileMode.Clamp);
            _shaderFor = (context.Box, solid);
        }

        paint.Shader = _shader;
        context.Canvas.DrawRect(context.Box, paint);
        paint.Shader = null;
    }
}

using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A thumb that shows how much of a list is in view, and where. It is absent while the whole list fits.</summary>
public sealed class ScrollIndicator(ScrollView view) : Graphic
{
    protected internal override void Paint(in PaintContext context)
    {
        var (track, range, position) = (context.Box, view.Range, view.NormalizedPosition);
        if (range.X < 1 && range.Y < 1)
            return;

        var shown = view.RectNode.Size / (view.RectNode.Size + range);
        var size = new SKSize(track.Width * shown.X, track.Height * shown.Y);
        var left = track.Left + (track.Width - size.Width) * position.X;
        var top = track.Top + (track.Height - size.Height) * (1 - position.Y);
        var radius = Math.Min(size.Width, size.Height) / 2;
        context.Canvas.DrawRoundRect(SKRect.Create(new SKPoint(left, top), size), radius, radius, context.Fill(Color));
    }
}

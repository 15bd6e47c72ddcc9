namespace Veltrin.Engine.Canvas;

/// <summary>Tweens of the interface. Each is owned by the node or component that it changes.</summary>
public static class CanvasTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).OwnedBy(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).OwnedBy(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).OwnedBy(group);
}

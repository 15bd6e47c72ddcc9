namespace Veltrin.Engine.Canvas;

/// <summary>Tweens of the interface. Each is owned by the node or component that it changes.</summary>
public static class CanvasTweens
{
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float seconds) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).OwnedBy(node);

    public static Tween TweenAnchoredX(this RectNode node, float to, float seconds) =>
        Tween.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds)
            .OwnedBy(node);

    public static Tween TweenSize(this RectNode node, Vector2 to, float seconds) =>
        Tween.To(() => node.Size, value => node.Size = value, to, seconds).OwnedBy(node);

    public static Tween TweenWidth(this RectNode node, float to, float seconds) =>
        Tween.To(() => node.Width, value => node.Width = value, to, seconds).OwnedBy(node);

    public static Tween TweenHeight(this RectNode node, float to, float seconds) =>
        Tween.To(() => node.Height, value => node.Height = value, to, seconds).OwnedBy(node);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).OwnedBy(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).OwnedBy(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).OwnedBy(group);

    public static Tween TweenFill(this FillableGraphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Fill, value => graphic.Fill = value, to, seconds).OwnedBy(graphic);

    public static Tween TweenScroll(this ScrollView view, Vector2 normalizedPosition, float seconds) =>
        Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, normalizedPosition, seconds)
            .OwnedBy(view);
}

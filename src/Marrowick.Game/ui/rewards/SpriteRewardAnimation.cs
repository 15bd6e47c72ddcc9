/*
 * Flies one pooled icon with two sequences side by side, one for its size and one for its place,
 * both timed as shares of one duration.
 */
namespace Marrowick.UI;

/// <summary>A reward's picture that jumps up and flies to a button.</summary>
public sealed class SpriteRewardAnimation(Image sprite) : UIElement
{
    private const float HopShareOfScreen = 0.1f;

    public static SpriteRewardAnimation Build() =>
        Theme.Icon(out var image, Theme.Sizes.Picture).Add(new SpriteRewardAnimation(image));

    public void SetAnimation(Sprite? picture, Node target, float duration)
    {
        // A reused icon may still have tweens from its last flight, which would pull against the
        // new ones.
        Tween.KillAll(Node);
        sprite.Sprite = picture;
        Node.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Then(Node.TweenScale(1, 0.5f * duration))
            .Wait(0.1f * duration)
            .Then(Node.TweenScale(0, 0.4f * duration));

        var hop = new Vector3(Screen.Width * Rng.Range(-2, 3), Screen.Height, 0) * HopShareOfScreen;
        // The icon arrives at 0.7 of the duration, while it is already shrinking from 0.6 on.
        Tween.Sequence()
            .Then(Node.TweenPosition(Node.Position + hop, 0.3f * duration))
            .Then(Node.TweenPosition(target.Position, 0.4f * duration).Eased(Ease.InCircular));
    }
}

namespace Marrowick.UI;

/// <summary>A new star that swells in the middle of the screen and drops into its place on the HUD.</summary>
public sealed class UI_StarVFX(Node star, ParticleEmitter landing) : Component
{
    private Tween? _flight;

    public static RectNode Build(out UI_StarVFX effect)
    {
        var star = Theme.Icon("icons/currency/star", Theme.Sizes.Portrait)
            .Containing(WindowEffects.Sparkles(Theme.Sizes.Portrait, Theme.Sizes.Portrait).Node);
        var landing = WindowEffects.Burst();
        return new RectNode("StarEffect").Containing(star, landing.Node).With(new UI_StarVFX(star, landing), out effect).Hidden();
    }

    /// <summary>Flies to the place of the location's newest star; where it has no place, nothing is shown.</summary>
    public void ActivateVFX(IReadOnlyList<Node> starPositions, float seconds)
    {
        if (starPositions.ElementAtOrDefault(Get.ViewVars.CurrentLocationStarsAmount.Value - 1) is not { } place)
            return;

        _flight?.Kill();
        Node.SetActive(true);
        star.SetActive(true);
        (star.LocalPosition, star.LocalScale) = (Vector3.Zero, Vector3.Zero);
        landing.Node.Position = place.Position;
        _flight = Tween.Sequence()
            .Then(star.TweenScale(1, seconds / 2).Eased(Ease.OutBack))
            .Then(star.TweenPosition(place.Position, seconds / 2).Eased(Ease.InCubic))
            .With(star.TweenScale(Theme.Sizes.IconSmall / Theme.Sizes.Portrait, seconds / 2).Eased(Ease.InQuad))
            .WhenCompleted(Land);
    }

    public void DeactivateVFX() => Node.SetActive(false);

    private void Land()
    {
        star.SetActive(false);
        landing.Play();
    }
}

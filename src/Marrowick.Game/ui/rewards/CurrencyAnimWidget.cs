namespace Marrowick.UI;

/// <summary>The line that tells how many coins or gems were won.</summary>
public sealed record CurrencyAnimWidget(
    RewardType CurrencyType, Node Root, Label Amount, UI_RewardVFX_Direction Direction, TweenSetAnimation Drop)
{
    public const float DefaultDuration = 3;

    public float Duration { get; init; } = DefaultDuration;
}

/// <summary>The point that a currency's effect is aimed at.</summary>
public sealed class UI_RewardVFX_Direction : Component
{
    public void SetTarget(RectNode target)
    {
        // The HUD may have come up in this very frame.
        target.RebuildLayout();
        Node.Position = target.Position;
    }
}

namespace Marrowick.Economy;

/// <summary>How a reward is shown. Any part may be missing.</summary>
public sealed class RewardItemData
{
    public Sprite? Icon { get; set; }

    public Sprite? Background { get; set; }

    public LocalizationPair? Title { get; set; }

    public LocalizationPair? Description { get; set; }
}

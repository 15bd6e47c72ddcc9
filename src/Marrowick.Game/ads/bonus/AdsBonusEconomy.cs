namespace Marrowick.Ads;

/// <summary>A bar that fills with the videos of some offers and pays a reward at each level.</summary>
public sealed class AdsBonusEconomy
{
    public AdsBonusType AdsBonusType { get; init; }

    public LocationType LocationType { get; init; }

    public List<AdsOfferType> OfferTypes { get; init; } = [];

    public List<AdsBonusLevelEconomy> Levels { get; init; } = [];
}

/// <summary>One level of a video bonus.</summary>
public sealed class AdsBonusLevelEconomy
{
    /// <summary>-1 marks the level that repeats after the highest one.</summary>
    public int Level { get; init; }

    public int AdsCount { get; init; }

    public MentorType MentorType { get; init; }

    public MentorEmotions MentorEmotion { get; init; }

    public string LocKey_Level { get; init; } = "";

    public string LocKey_Speech { get; init; } = "";

    public RewardArray Reward { get; init; } = new();
}

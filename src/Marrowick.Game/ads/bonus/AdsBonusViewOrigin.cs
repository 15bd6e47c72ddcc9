namespace Marrowick.Ads;

/// <summary>What the video windows read of one bonus ladder.</summary>
public sealed class AdsBonusViewOrigin
{
    public AdsBonusType AdsBonusType { get; init; }

    public required AdsBonusLevelEconomy CurrentLevelEconomy { get; set; }

    /// <summary>The videos in the current bar.</summary>
    public EventVariable<int> AdsWatched { get; } = new();

    /// <summary>The level shown: the highest listed one while the repeating level is current.</summary>
    public int Level { get; set; }

    public LocalizationPair LocPair_Title => Text($"Title_{AdsBonusType}");

    public LocalizationPair LocPair_Benefit => Text($"Benefit_{AdsBonusType}");

    public LocalizationPair LocPair_AdButton => Text($"WatchButton_{AdsBonusType}");

    public LocalizationPair LocPair_LevelName => Text(CurrentLevelEconomy.LocKey_Level);

    public LocalizationPair LocPair_Speech => Text(CurrentLevelEconomy.LocKey_Speech);

    private static LocalizationPair Text(string key) => new() { Key = key, ESheet = ESheet.AdsBonus };
}

/*
 * Counts videos into the player's model and turns each full bar into a reward and a step up the
 * ladder. CountVideo changes the model, raises the event, picks the next level and last refreshes
 * ViewOrigin, which stays the same object throughout. The place on the ladder lives in the model,
 * so a new AdsBonus over it resumes there.
 */
namespace Marrowick.Ads;

/// <summary>One bonus ladder: its record, the player's place on it, and what the windows show of it.</summary>
public sealed class AdsBonus
{
    public AdsBonus(AdsBonusEconomy economy, AdsBonusModel model)
    {
        Economy = economy;
        Model = model;
        CurrentLevel = ChooseLevel();
        ViewOrigin = new AdsBonusViewOrigin { AdsBonusType = economy.AdsBonusType, CurrentLevelEconomy = CurrentLevel ?? new() };
        FillViewOrigin();
    }

    public event Action<RewardArray>? ClaimBonusLevelUpReward;

    public AdsBonusEconomy Economy { get; }

    public AdsBonusModel Model { get; }

    public AdsBonusLevelEconomy? CurrentLevel { get; private set; }

    public AdsBonusViewOrigin ViewOrigin { get; }

    private int HighestLevel => Economy.Levels.Count == 0 ? 0 : Economy.Levels.Max(level => level.Level);

    /// <summary>Counts one video; a full bar pays its reward and moves on to the next level.</summary>
    public void CountVideo()
    {
        // Without a matching level the ladder stands still and the video is not counted.
        if (CurrentLevel is not { } level)
            return;

        Model.AdsWatched++;
        if (Model.AdsWatched >= level.AdsCount)
        {
            Model.AdsWatched = 0;
            // Stops one past the highest level, which selects the repeating one: with levels 1, 2
            // and -1, filling level 2 makes BonusLevel 3, where it stays.
            if (HighestLevel >= Model.BonusLevel)
                Model.BonusLevel++;

            // The service's handler saves progress, so the model must have moved on before this
            // call.
            ClaimBonusLevelUpReward?.Invoke(level.Reward);
            Get.Analytics.AdsProgression_LevelUp(Economy.AdsBonusType, Model.BonusLevel > HighestLevel ? -1 : Model.BonusLevel);
            CurrentLevel = ChooseLevel();
        }

        FillViewOrigin();
    }

    private AdsBonusLevelEconomy? ChooseLevel() => Model.BonusLevel > HighestLevel
        ? Economy.Levels.Find(level => level.Level == -1)
        : Economy.Levels.Find(level => level.Level == Model.BonusLevel);

    private void FillViewOrigin()
    {
        if (CurrentLevel is { } level)
        {
            ViewOrigin.Level = level.Level == -1 ? HighestLevel : level.Level;
            ViewOrigin.CurrentLevelEconomy = level;
        }

        ViewOrigin.AdsWatched.Value = Model.AdsWatched;
    }
}

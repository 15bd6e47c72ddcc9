/*
 * Runs the count-up of one card. Set fills the tile and the texts, hides what comes later and
 * starts Animate, which plays the card's steps in order and ends with the description and the
 * continue button. Pause ties the routine to the skip button: once _skip is set it yields no more
 * waits, so the rest runs through. CardsRewardService opens the popup, calls Set for each card and
 * moves on when OnContinueClicked is raised.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>Shows one card of a claim: it pops in, its shards count up level by level, then the player goes on.</summary>
public sealed partial class PetsRewardWindow : AbstractPopupBase
{
    /// <summary>
    /// The seconds of one pause and of one count. A card with two steps takes 2 + 1 + 2 + 1 pauses,
    /// so 3 seconds in all.
    /// </summary>
    private const float Step = 0.5f;

    private Routine? _animation;
    /// <summary>
    /// Set by the skip button and reset when Animate starts, so a skip holds for one card only.
    /// </summary>
    private bool _skip;

    /// <summary>The continue button was pressed.</summary>
    public event Action? OnContinueClicked;

    public override bool IsTopMost => true;

    /// <summary>
    /// A max of 0 means the top level and gives the text for it; otherwise 3 of 10 gives "3/10".
    /// </summary>
    public static string GetProgressMessage(int value, int max) =>
        max == 0 ? Lang.Get("PatCard.Max", ESheet.Interface) : string.Create(CultureInfo.InvariantCulture, $"{value}/{max}");

    /// <summary>Prepares the window for one card and starts its count.</summary>
    public void Set(PetCardRewardWindowArgs args, RarityType chestRarity)
    {
        var origin = args.CardViewOrigin;
        // Has to come before SetOrigin, which works out the badge.
        _tile.ShowsNewMark = false;
        _tile.SetOrigin(origin);
        _tile.ShowRarity(true);
        _title.Localize(args.TitleText);
        _shardCounter.Localize(args.ShardCounterText);
        _cardCounter.Text = args.CardCounterText;
        // The shards are already added, so this is the level after the claim. It stays hidden
        // until the count has reached it.
        _level.Text = $"{Lang.Get("BuildingMenuUpgradesPanel.UpgradeLevel", ESheet.Interface)} {origin.Level.Value}";
        _description.Text = origin.BonusDescription?.Invoke() ?? "";

        foreach (var holder in (RectNode[])[_newCardMark, _cardCounterHolder, _shardCounterHolder, _descriptionHolder, _continueHolder])
            holder.SetActive(false);

        _titleBackground.SetActive(chestRarity is not (RarityType.Visitor or RarityType.Egg));
        _petPattern.SetActive(origin.CardTypeGroup == CardTypeGroup.Pet);
        _genericPattern.SetActive(origin.CardTypeGroup == CardTypeGroup.Generic);

        RoutineRunner.Stop(_animation);
        _animation = RoutineRunner.Routine(Animate(args));
    }

    /// <summary>Lets the remaining steps run at once and brings the continue button up.</summary>
    public void SkipAnimation()
    {
        // A wait already under way still runs out; only the later ones are dropped.
        _skip = true;
        _skipButton.Node.SetActive(false);
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_continueButton, () => OnContinueClicked?.Invoke());
        MapButton(_skipButton, SkipAnimation);
    }

    protected override void OnHide()
    {
        RoutineRunner.Stop(_animation);
        Tween.KillAll(_tile.Node);
        base.OnHide();
    }

    private IEnumerator<Wait> Animate(PetCardRewardWindowArgs args)
    {
        _duplicateMark.SetActive(false);
        _skip = false;
        _skipButton.Node.SetActive(true);

        // Binding has put the tile at the card's final state, so it is set back to where the count
        // begins. A card without steps shows its current level.
        var first = args.AnimationSteps.FirstOrDefault() ?? new PetCardRewardAnimStepData { Level = args.CardViewOrigin.Level.Value };
        _tile.ShowLevel(first.Level);
        _tile.UpdateProgress(Fraction(first.OldCards, first.MaxCards), GetProgressMessage(first.OldCards, first.MaxCards));
        _confetti.Play();
        _cardCounterHolder.SetActive(true);
        _tile.Node.LocalScale = Vector3.Zero;
        _tile.Node.TweenScale(1, Step).Eased(Ease.OutBounce).OwnedBy(_tile.Node);
        AudioHandler.Play(CardSound(args.CardViewOrigin.RarityType));

        // Pause only yields waits, so each one has to be passed on to the runner; calling Pause
        // alone would not wait.
        foreach (var wait in Pause(2))
            yield return wait;

        _shardCounterHolder.SetActive(true);
        _newCardMark.SetActive(args.IsNewCard);
        foreach (var wait in Pause(1))
            yield return wait;

        foreach (var step in args.AnimationSteps)
        {
            _tile.ShowLevel(step.Level);
            if (step.MaxCards == 0)
                _duplicateMark.SetActive(true);

            AudioHandler.Play(SoundKeys.ShardCount);
            Tween.Value(0, 1, Step, value =>
            {
                // The cast cuts off the fraction, so whole shards are counted: from 3 with 4
                // added, a value of 0.4 gives 4.6 and shows 4, and 1 shows 7.
                var shards = (int)(step.OldCards + (value * step.AddedCards));
                _tile.UpdateProgress(Fraction(shards, step.MaxCards), GetProgressMessage(shards, step.MaxCards));
            }).OwnedBy(_tile.Node);

            if (step.AddedGems != 0)
                ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = new HardCurrencyRewardEntity(step.AddedGems) });

            foreach (var wait in Pause(1))
                yield return wait;
        }

        foreach (var wait in Pause(1))
            yield return wait;

        _descriptionHolder.SetActive(true);
        _continueHolder.SetActive(true);
        _skipButton.Node.SetActive(false);
    }

    // A full bar at the top level, where there is nothing left to fill.
    private static float Fraction(int shards, int max) => max == 0 ? 1 : (float)shards / max;

    /// <summary>
    /// The special rarities share the common sound.
    /// </summary>
    private static string CardSound(RarityType rarity) => rarity switch
    {
        RarityType.Rare => SoundKeys.CardRare,
        RarityType.Epic => SoundKeys.CardEpic,
        RarityType.Legendary => SoundKeys.CardLegendary,
        _ => SoundKeys.CardCommon,
    };

    private IEnumerable<Wait> Pause(int steps)
    {
        // The flag is tested before each wait, so a skip during the first of two waits drops the
        // second.
        for (var i = 0; i < steps && !_skip; i++)
            yield return Wait.Seconds(Step);
    }
}

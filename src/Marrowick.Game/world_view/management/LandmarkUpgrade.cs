/*
 * Draws one tier of a landmark and reports the player's presses, without buying or timing anything
 * itself. Build makes the row once and ties its three buttons to the events OnTryUpgrade,
 * OnTryWatchRv and OnTryPayCrystal. The owner then calls SetupState, which decides the panels that
 * are shown, and SetupTimeValues and SetupSkipValues, which fill the ones about time and skipping.
 * Those two may write to panels that are hidden at the moment, since visibility belongs to the
 * state.
 */
namespace Marrowick.WorldView;

/// <summary>One tier of the landmark tab: its price and time, its timer while it is built, and its reward on top.</summary>
public sealed class LandmarkUpgrade : UIElement
{
    private Label _titleText = null!;
    private Label _costText = null!;
    private Label _timeText = null!;
    private Label _freeCap = null!;
    private Image _reward = null!;
    private ProgressBar _progress = null!;
    private RectNode _inProgressPanel = null!;
    private RectNode _skipButtons = null!;
    private RectNode _upgradeButton = null!;
    private RectNode _timePanel = null!;
    private RectNode _costPanel = null!;
    private RectNode _purchasedMark = null!;
    private RectNode _adsSkipButton = null!;
    private UIPurchaseButton _uiPurchaseButtonHard = null!;

    public event Action? OnTryUpgrade;

    public event Action? OnTryWatchRv;

    public event Action? OnTryPayCrystal;

    public LandmarkUpgradeState TierState { get; private set; }

    public string Cost => _costText.Text;

    public static LandmarkUpgrade Build()
    {
        var tier = new LandmarkUpgrade { OpenedInitially = true };
        Theme.ListRow(
                Theme.Icon(out tier._reward, Theme.Sizes.IconSmall),
                Theme.Column(
                        Theme.Line(out tier._titleText).AlignedLeft(),
                        Theme.Row(Theme.Line(out tier._costText).AlignedLeft()).As(out tier._costPanel),
                        Theme.Row(Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny), Theme.Caption(out tier._timeText))
                            .Spaced(Theme.Space.Tiny).As(out tier._timePanel),
                        Theme.Column(Theme.ProgressBar(out tier._progress), Theme.Caption(out tier._freeCap).AlignedLeft())
                            .Spaced(Theme.Space.Tiny).As(out tier._inProgressPanel))
                    .Spaced(Theme.Space.Tiny).Flexible(),
                Theme.Column(
                        Theme.VideoButton(Text("Landmark.SkipVideo"), out var video).Compact().As(out tier._adsSkipButton),
                        Theme.PriceButton(out tier._uiPurchaseButtonHard, Text("Landmark.SkipGems"), Tone.Gem).Compact())
                    .Spaced(Theme.Space.Small).As(out tier._skipButtons),
                Theme.PrimaryButton(Text("Landmark.Build"), out var start).Compact().As(out tier._upgradeButton),
                Theme.Icon("icons/ui/check", Theme.Sizes.IconSmall).As(out tier._purchasedMark))
            .Named(nameof(LandmarkUpgrade)).With(tier);
        // The lambdas look the event up at the press, not here, so a subscriber added after Build
        // is still heard, and a press with no subscriber does nothing.
        start.Clicked += () => tier.OnTryUpgrade?.Invoke();
        video.Clicked += () => tier.OnTryWatchRv?.Invoke();
        tier._uiPurchaseButtonHard.Button.Clicked += () => tier.OnTryPayCrystal?.Invoke();
        return tier;
    }

    /// <summary>Names the tier by its place, counting from the ground.</summary>
    public void SetIndex(int index) => _titleText.Localize("Landmark.Tier", ESheet.Interface, index + 1);

    // A tier priced in gems shows the gem and is measured against the gems.
    public void SetupState(LandmarkUpgradeEconomy tier, LandmarkUpgradeState state, Sprite? sprite)
    {
        _reward.Sprite = sprite;
        _reward.Node.SetActive(sprite is not null);
        // A reward not yet bought is drawn at half strength; without a sprite the whole node is
        // hidden, whatever the state.
        _reward.Alpha = state == LandmarkUpgradeState.Purchased ? 1 : 0.5f;
        // Exactly one state shows the build button with its duration, and one the timer with the
        // skip buttons. A state that is none of NextStep, InProgress and Purchased leaves only the
        // price beside the title and reward.
        _upgradeButton.SetActive(state == LandmarkUpgradeState.NextStep);
        _timePanel.SetActive(state == LandmarkUpgradeState.NextStep);
        _inProgressPanel.SetActive(state == LandmarkUpgradeState.InProgress);
        _skipButtons.SetActive(state == LandmarkUpgradeState.InProgress);
        _costPanel.SetActive(state != LandmarkUpgradeState.Purchased);
        _purchasedMark.SetActive(state == LandmarkUpgradeState.Purchased);

        var currency = tier.HardCurrency ? CurrencyType.Hard : CurrencyType.Soft;
        _costText.Text = InlineSprites.Price(currency, tier.PurchasePrice);
        // A currency absent from the purse counts as zero, and an exact match is affordable: a
        // price of 500 is inked normally with 500 in hand and red with 499. The colour is worked
        // out only here, so a change in the purse shows after the next SetupState.
        _costText.Color = tier.PurchasePrice > Get.ViewVars.Currencies.GetValueOrDefault(currency)
            ? Theme.Colors.Loss
            : Theme.Colors.Ink;
        TierState = state;
    }

    public void SetupTimeValues(string totalTime, string processTime, float progress)
    {
        _timeText.Text = totalTime;
        _progress.Show(progress, processTime);
    }

    /// <summary>Gives the tier its share of the column's height, as tall as its part of the landmark.</summary>
    public void SetHeight(float rectHeight) => RectNode.Height = rectHeight;

    /// <summary>
    /// With no free skips left, both the caption and the video button go, while the gem button
    /// stays. Each also sits inside a panel that SetupState shows only in progress, so a positive
    /// count alone does not bring them into view.
    /// </summary>
    public void SetupSkipValues(int freeCount, int hardPrice)
    {
        _freeCap.Text = Lang.Format("LandmarkTFreeTimeSkipAmount", ESheet.Interface, freeCount);
        _freeCap.Node.SetActive(freeCount > 0);
        _adsSkipButton.SetActive(freeCount > 0);
        _uiPurchaseButtonHard.Set(CurrencyType.Hard, hardPrice);
    }
}

/*
 * Draws one fish and keeps the picture current through listeners on its CollectibleItemViewOrigin.
 * It serves two places: the pool page, where it shows the number held, and a challenge row, which
 * calls SetTargetCount to show held against needed. InitOrigin binds a fish and draws it at once,
 * DeinitOrigin removes the listeners, and PoolReset also forgets the target.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>One fish: its picture in its rarity's colour, how many are held or still needed, and when it bites.</summary>
public sealed class CollectibleItemWidget : UIElement, ITooltipContainer
{
    /// <summary>
    /// Kept apart from 0, which is a valid target: GetRequirementCount returns it for a fish the
    /// level does not ask for.
    /// </summary>
    private const int NoTarget = -1;

    private Image _icon = null!;
    private Slab _back = null!;
    private Label _name = null!;
    private Label _held = null!;
    private Label _openTimer = null!;
    private Label _lockedTimer = null!;
    private TooltipWidget _tooltip = null!;
    private CollectibleItemViewOrigin? _origin;
    private int _target = NoTarget;

    public CollectibleItemViewOrigin? Origin => _origin;

    public static RectNode Build(out CollectibleItemWidget tile, bool withName = true)
    {
        var widget = new CollectibleItemWidget { OpenedInitially = true };
        var node = Theme.Column(
                Theme.Stack(
                        Theme.Icon(out widget._icon, Theme.Sizes.Icon + Theme.Space.Large).Pinned(Anchor.Center),
                        Theme.TooltipButton(out widget._tooltip).Pinned(Anchor.TopRight))
                    .Sized(Theme.Sizes.Icon + Theme.Space.Huge),
                Theme.Caption(out widget._name).Wrapping(),
                Theme.Line(out widget._held),
                Theme.Caption(out widget._openTimer).Inked(Theme.Colors.Gain),
                Theme.Caption(out widget._lockedTimer).Inked(Theme.Colors.Faint))
            .Named(nameof(CollectibleItemWidget)).Spaced(Theme.Space.None).Padded(Theme.Space.Small)
            .With(Theme.Raised(Theme.Colors.Paper), out widget._back).Wide(Theme.Sizes.Tile + Theme.Space.Medium).With(widget);
        // Challenge rows pass false to leave out the name.
        widget._name.Node.SetActive(withName);
        tile = widget;
        return node;
    }

    public void InitOrigin(CollectibleItemViewOrigin origin)
    {
        DeinitOrigin();
        // Set before the listeners are added, since their immediate calls read the rarity and the
        // available day and week from it.
        _origin = origin;
        _icon.Sprite = origin.IconSprite;
        _name.Localize(new LocalizationPair("ItemName_" + origin.CollectibleId, ESheet.Collectibles));
        _tooltip.RegisterContainer(this);
        origin.ItemsCount.AddListener(OnCount, true);
        origin.IsAvailable.AddListener(OnAvailability, true);
        origin.TimerSeconds.AddListener(OnTimer, true);
    }

    public void DeinitOrigin()
    {
        // The target outlives this call; a challenge row sets it anew after binding, and only
        // PoolReset clears it.
        if (_origin is not { } origin)
            return;

        origin.ItemsCount.RemoveListener(OnCount);
        origin.IsAvailable.RemoveListener(OnAvailability);
        origin.TimerSeconds.RemoveListener(OnTimer);
        _origin = null;
    }

    public void SetTargetCount(int count)
    {
        _target = count;
        // Redraws at once, because a new target does not raise the event of the count. An unbound
        // tile is drawn with 0.
        OnCount(_origin?.ItemsCount.Value ?? 0);
    }

    public string GetTooltipMessage(out bool needUpdate)
    {
        // Needed for an unbound tile, where the call below is skipped and would leave the flag
        // unset.
        needUpdate = false;
        return _origin?.GetTooltipMessage(out needUpdate) ?? "";
    }

    public override void PoolReset()
    {
        DeinitOrigin();
        _target = NoTarget;
        base.PoolReset();
    }

    private void OnCount(int count)
    {
        // With 3 held this reads "x3" without a target and "3/5" with a target of 5.
        _held.Text = _target == NoTarget ? $"x{count}" : string.Create(CultureInfo.InvariantCulture, $"{count}/{_target}");
        // The gain colour marks a target that is met, so 5/5 and 6/5 get it and 4/5 does not.
        _held.Color = _target != NoTarget && count >= _target ? Theme.Colors.Gain : Theme.Colors.Ink;
        SetActiveState(count > 0);
    }

    private void SetActiveState(bool active)
    {
        _icon.IsGrey = !active;
        _back.Color = active && _origin is { } origin ? CardLooks.BackOf(origin.RarityType) : CardLooks.InactiveBack;
    }

    private void OnAvailability(bool isAvailable)
    {
        // A fish open on any day of any week has no timer. For the others exactly one label shows:
        // time left while biting, time to wait otherwise.
        var hasTimer = _origin is { AvailableDay: not -1 } or { AvailableWeek: not -1 };
        _openTimer.Node.SetActive(hasTimer && isAvailable);
        _lockedTimer.Node.SetActive(hasTimer && !isAvailable);
    }

    private void OnTimer(float seconds)
    {
        // The service subtracts frame time from the countdown, which can dip below zero before it
        // is set anew.
        var text = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
        _openTimer.Text = text;
        _lockedTimer.Text = Lang.Format("CollectiblesWindow.AvailableIn", ESheet.Collectibles, text);
    }
}

/*
 * Shows the days as a grid of reusable tiles and passes claims on to the service. Two watched
 * variables drive it: the list of days fills the tiles, and the availability sets the button and
 * the claimable tile. A tap on that tile and the button both end in Claim, which changes nothing
 * here; the window refreshes when the service updates those variables.
 */
namespace Marrowick.Collections;

/// <summary>The days of the stamp card, with today's ready to be claimed once a UTC day.</summary>
public sealed class StampCardWindow : AbstractPopupBase
{
    /// <summary>
    /// Also used to work out the scroll row, so grid and scrolling stay in step.
    /// </summary>
    private const int Columns = 4;

    /// <summary>
    /// Grows to the longest list shown and never shrinks; surplus tiles are hidden.
    /// </summary>
    private readonly List<StampCardItem> _items = [];
    private RectNode _grid = null!;
    private ScrollView _scroll = null!;
    private Button _claimButton = null!;
    private Label _claimText = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("StampCardWindow.Title"),
            Theme.Caption(Text("StampCardWindow.Description")),
            Theme.ScrollList(out _scroll, Theme.Grid(Columns).Named("Days").Spaced(Theme.Space.Small).Aligned(Align.Center).As(out _grid))
                .AtMost(height: Theme.Sizes.TallList),
            Theme.PrimaryButton("", out _claimButton).Centered().Tuned<Label>(label => _claimText = label));

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        Watch(Get.ViewVars.StampCards, UpdateContent);
        Watch(Get.ViewVars.StampCardAvailable, UpdateButton);
        Get.Analytics.StampCardOpen();
    }

    protected override void OnHide()
    {
        Get.Analytics.StampCardClose();
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks() => MapButton(_claimButton, Claim);

    private void UpdateContent(List<CardRewardData> days)
    {
        while (_items.Count < days.Count)
        {
            _grid.Add(StampCardItem.Build(out var item));
            // Subscribed once, when the tile is created, so refilling it does not add a second
            // handler.
            item.Clicked += Claim;
            _items.Add(item);
        }

        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Node.SetActive(i < days.Count);
            if (i < days.Count)
                _items[i].Set(days[i]);
        }

        // With no days the index below would be -1.
        if (days.Count == 0)
            return;

        // The first uncollected day, or the last day when all are collected.
        var current = days.FindIndex(day => !day.IsCollected) is var open and >= 0 ? open : days.Count - 1;
        _items[current].SetClaimable(Get.ViewVars.StampCardAvailable.Value);
        // Leaves one row visible above the current one: index 9 is in row 2, so the list scrolls
        // by one tile height, while indexes 0 to 7 stay at the top.
        _scroll.Offset = new Vector2(0, Math.Max(0, (current / Columns) - 1) * ((RectNode)_items[0].Node).Size.Y);
    }

    private void UpdateButton(bool isAvailable)
    {
        // The claimable tile depends on availability too, so the tiles are refilled even though
        // the days may not have changed.
        UpdateContent(Get.ViewVars.StampCards.Value);
        _claimButton.Interactable = isAvailable;
        _claimText.Text = Lang.Get(isAvailable ? "StampCardClaimButton" : "StampCardClaimedButton", ESheet.Interface);
    }

    private void Claim()
    {
        AudioHandler.Play(SoundKeys.Stamp);
        // The service checks again whether the claim is due, so a late tap is merely ignored.
        ViewEventBus.Publish(new EventClaimStampCard());
    }
}

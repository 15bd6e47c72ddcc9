/*
 * Shows the running figures of one building and lets its list mark the best earner. Build makes
 * the row, OnInit fetches the income service, and Set then fills in the figures, storing Income on
 * the way. MarkMostProfitable compares those stored incomes, so it belongs after Set has run on
 * the entries. Derived kinds add lines through OwnFigures and may extend Set.
 */
using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// An entry of a stats list: a building's income per day, its magic and its progress, marked when it earns the most of
/// its list or loses money. Its go button opens the building's menu.
/// </summary>
public class ManagementDefaultStatItem : UIElement
{
    /// <summary>
    /// Services that go without the loss tag even when their income is negative. The exemption
    /// covers the tag alone, not the colour chosen from the income.
    /// </summary>
    private static readonly BuildingServiceType[] NeverAtALoss =
        [BuildingServiceType.Reception, BuildingServiceType.Cleaning, BuildingServiceType.Production];

    private Image _icon = null!;
    private Label _titleText = null!;
    private Label _descriptionText = null!;
    private Label _consumptionText = null!;
    private Label _incomeText = null!;
    private Image _incomeIcon = null!;
    private RectNode _mostProfitableState = null!;
    private RectNode _lossState = null!;
    private ProgressBar _buildProgress = null!;
    private AverageEconomicsService _averageEconomics = null!;

    private static Sprite Coin => "icons/currency/coin";

    public BuildingViewOrigin? Origin { get; private set; }

    /// <summary>Per in-game day.</summary>
    public float Income { get; private set; }

    public static ManagementDefaultStatItem Build() => Build<ManagementDefaultStatItem>();

    /// <summary>An entry of the kind <typeparamref name="T"/>, with the figures of its own under the common ones.</summary>
    public static T Build<T>()
        where T : ManagementDefaultStatItem, new()
    {
        // OwnFigures is called while the row is still being put together, before the item is
        // attached to its node, so an override must not count on the node or on what OnInit
        // prepares.
        var item = new T();
        Theme.ListRow(
                Theme.Medallion(Theme.Icon(out item._icon), Theme.Sizes.Icon + Theme.Space.Medium),
                Theme.Column(
                    [
                        Theme.Row(
                            Theme.Line(out item._titleText).AlignedLeft().Flexible(),
                            Theme.Tag(Text("Management.MostProfitable"), Tone.Primary).As(out item._mostProfitableState),
                            Theme.Tag(Text("Management.Loss")).As(out item._lossState)),
                        Theme.Caption(out item._descriptionText).AlignedLeft(),
                        Theme.Row(
                                Theme.StatChip("icons/currency/coin", out item._incomeText).Tuned<Image>(icon => item._incomeIcon = icon),
                                Theme.StatChip("icons/currency/energy", out item._consumptionText),
                                Theme.ProgressBar(out item._buildProgress).Flexible())
                            .Spaced(Theme.Space.Medium),
                        .. item.OwnFigures(),
                    ])
                    .Spaced(Theme.Space.Tiny).Flexible(),
                Theme.IconButton("icons/ui/arrow_right", out var go, Theme.Sizes.SmallButtonHeight, Tone.Secondary))
            .Named(typeof(T).Name).With(item);
        go.Clicked += item.OnGoButtonPressed;
        return item;
    }

    /// <summary>
    /// Hands back the element rather than its node, because a UIPool holds elements; the build tab
    /// pools these lines between its kinds of room.
    /// </summary>
    public static UIElement BuildDivider()
    {
        Theme.Divider().With(new UIElement(), out var line);
        return line;
    }

    public virtual void Set(BuildingViewOrigin origin)
    {
        Origin = origin;
        var progress = origin.GetFullUpgradesProgress(countPremium: false);
        // A progress that is not a number would spoil both the bar and the percentage, so it is
        // read as zero. The percentage is cut, not rounded: 0.999 gives 99%, and 100% appears only
        // at a full 1.
        progress = float.IsNaN(progress) ? 0 : progress;
        _buildProgress.Show(progress, $"{(int)(progress * 100)}%");
        _icon.Sprite = Get.Service<IconService>().GetBuildingIcon(origin.IconId);
        _titleText.Localize($"{Get.ViewVars.CurrentLocationId.Value}.{origin.BuildingId}", ESheet.Buildings);
        _descriptionText.Text = origin is RoomBuildingViewOrigin room
            ? Lang.Get(room.RoomCapacity == 1 ? "ManagementWindow.Stats.SingleRoom" : "ManagementWindow.Stats.DoubleRoom",
                ESheet.Interface)
            : "";
        // Only rooms have a description here; for the others the empty line is hidden so that it
        // takes no place in the column.
        _descriptionText.Node.SetActive(_descriptionText.Text.Length > 0);
        _consumptionText.Text =
            origin.PrimaryStats.GetValueOrDefault(BuildingPrimaryStatType.Consumption).ToString(Lang.Numbers);

        // The service gives an hourly average, and a building without one counts as zero. An
        // average of -2.5 an hour becomes -60 a day.
        Income = (_averageEconomics.GetBuildingHourIncome(origin.BuildingId) ?? 0) * 24;
        // The formatter gets the amount without its sign, so the minus is put back by hand. An
        // income of exactly zero has no sign and takes the colour of a gain.
        _incomeText.Text = UIFormattingUtil.FormatStatValue(MathF.Abs(Income)) is var amount && Income < 0 ? "-" + amount : amount;
        _incomeText.Color = Income >= 0 ? Theme.Colors.Gain : Theme.Colors.Loss;
        SetLossState(Income < 0 && !(origin is ServiceBuildingViewOrigin service && NeverAtALoss.Contains(service.ServiceType)));
        // Must stay last: for production and storage it writes over the income text and colour set
        // above.
        ShowFigures(origin);
    }

    /// <summary>Marks the entry that earns the most; among equal best incomes the last one, and none when nothing earns.</summary>
    public static void MarkMostProfitable(IReadOnlyList<ManagementDefaultStatItem> entries)
    {
        // Marks are cleared first, so a list marked again after its incomes changed never shows
        // two.
        foreach (var entry in entries)
            entry.SetMostProfitableState(false);

        if (entries.Count == 0)
            return;

        var best = entries[0];
        foreach (var entry in entries.Skip(1))
        {
            // Replaces the best unless it is strictly greater, which is how a tie goes to the
            // later entry: incomes of 5, 9, 9 and 3 end on the third.
            if (!(best.Income > entry.Income))
                best = entry;
        }

        best.SetMostProfitableState(best.Income > 0);
    }

    public void SetMostProfitableState(bool active) => _mostProfitableState.SetActive(active);

    public void SetLossState(bool active) => _lossState.SetActive(active);

    public override void PoolReset()
    {
        // The mark depends on the other entries of a list and is not touched by Set, so a reused
        // entry would carry it into the next list if it were not cleared here.
        base.PoolReset();
        SetMostProfitableState(false);
    }

    /// <summary>The lines that an entry of a kind adds under the coins, the magic and the progress.</summary>
    protected virtual RectNode[] OwnFigures() => [];

    protected override void OnInit()
    {
        _averageEconomics = Get.Service<AverageEconomicsService>();
        SetMostProfitableState(false);
        SetLossState(false);
    }

    // What a storehouse or a production building shows in place of coins, beside the picture of what it makes or keeps.
    private void ShowFigures(BuildingViewOrigin origin)
    {
        // A reused entry may still show the resource of its last building, so the coin comes back
        // before the early return below.
        _incomeIcon.Sprite = Coin;
        // Production takes its resource from the building in BuildingsSystem, storage from the
        // view origin. A null, also when the building found is not a ProductionBuilding, leaves
        // the coins and the income as Set wrote them.
        var resource = origin switch
        {
            ProductionBuildingViewOrigin => (Get.Service<BuildingsSystem>().GetBuildingById(origin.BuildingId) as ProductionBuilding)
                ?.ResourceIncomeType,
            StorageBuildingViewOrigin storage => storage.ResourceType,
            _ => null,
        };
        if (resource is not { } type)
            return;

        // Production is written with two decimals and capacity with none. Neither is a gain or a
        // loss, so the ink is neutral, and a resource without a picture of its own falls back to
        // the coin.
        _incomeText.Text = origin is ProductionBuildingViewOrigin production
            ? production.ProductionAmount.Value.ToString("F2", Lang.Numbers)
            : "x/" + origin.PrimaryStats.GetValueOrDefault(BuildingPrimaryStatType.Capacity).ToString("F0", Lang.Numbers);
        _incomeText.Color = Theme.Colors.Ink;
        _incomeIcon.Sprite = Get.Settings.IconSettings.ResourcesTypeIcons.Find(type) ?? Coin;
    }

    private void OnGoButtonPressed()
    {
        // The window closes in any case; the selection is published only if the building still has
        // a view, so an entry whose building is gone just closes the window.
        PopupManager.Instance.GetPopupByType(PopupType.ManagementWindow).HandleCloseButton();
        if (Origin is not null && Get.ViewVars.BuildingViews.GetValueOrDefault(Origin.BuildingId) is { } view)
            ViewEventBus.Publish(new EventBuildingViewSelection { View = view });
    }
}

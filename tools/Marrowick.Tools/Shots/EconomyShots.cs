/*
 * Shows what the economy tells the player: income earned while away, refunds, the day's balance
 * and the HUD's notices. One offline shot restarts the game after real hours away, while those
 * made by Offline hand a ready payout to the window. Notices sets the location type and the
 * counters and then announces a series of events. Announce carries the service events to the HUD,
 * and ListSteward fills the store list before an offline window opens.
 */
namespace Marrowick.Tools.Shots;

/// <summary>
/// The offline and refund windows, the counters and notices of the HUD in each kind of location, and what makes up the
/// day's figure.
/// </summary>
public sealed class EconomyShots : IShotList
{
    /// <summary>
    /// In seconds, 18,000 in all, for both the restart and the payouts.
    /// </summary>
    private const float FiveHours = 5 * 3600;

    private static readonly Dictionary<BuildingServiceType, int> Nobody = [];

    /// <summary>
    /// Employees who left, by service, six in all. Nobody is the empty counterpart, for payouts
    /// without such losses.
    /// </summary>
    private static readonly Dictionary<BuildingServiceType, int> Walkout = new()
    {
        [BuildingServiceType.Restaraunt] = 2,
        [BuildingServiceType.Bar] = 1,
        [BuildingServiceType.Cleaning] = 3,
    };

    public IEnumerable<Shot> Shots =>
    [
        new("OfflineIncomeWindow", game =>
        {
            LocationShots.Develop(0.45f);
            game.Run(seconds: 1);
            // Popups are closed before the restart, so the game is left in a plain state and the
            // window afterwards comes from the five hours away.
            PopupManager.Instance.CloseAllEscapables();
            game.Restart(TimeSpan.FromSeconds(FiveHours));
        }),
        Offline("OfflineIncomeLoss", LocationType.Regular, new(1800, 5460, FiveHours, Walkout)),
        Offline("BreweryOfflineIncomeWindow", LocationType.BreweryEvent, new(1_254_020, 48_600, FiveHours, Nobody, 43_200)),
        Offline("FishingOfflineIncomeWindow", LocationType.FishingEvent, new(21_180, 3600, 3000, Nobody, 666)),
        new("RefundCurrencyWindow", game =>
        {
            Announce(new EventRefundCurrency { RefundReward = new SoftCurrencyRewardEntity(48_500) });
            game.Run(seconds: 4);
        }),
        new("DailyBalanceTooltip", game =>
        {
            LocationShots.Develop(0.45f);
            // Thirty seconds of play give the balance some real income and spending to break down
            // before the tooltip is opened.
            game.Run(seconds: 30);
            LocationShots.Dismiss(game);
            game.Driver.Click("DailyBalance");
            game.Run(seconds: 0.8f);
        }),
        Notices("EconomyNotices", LocationType.Regular),
        Notices("EconomyNoticesBrewery", LocationType.BreweryEvent),
        Notices("EconomyNoticesFishing", LocationType.FishingEvent),
    ];

    /// <summary>
    /// T is inferred as the concrete event at each call, so a message is published under its own
    /// type and not as EventBase.
    /// </summary>
    private static void Announce<T>(T message)
        where T : EventBase => new ServiceEventBus().Publish(message);

    // Every product of the economy, the steward among them, with the price that the store gives it.
    private static void ListSteward() => Get.ViewVars.IapItems.Value = Get.GlobalEconomy.ShopEconomy.IapsEconomy.ConvertAll(
        product => Get.Service<IapItemsService>().Find(product.StoreId) ?? new IAPItemInfo(product));

    private static Shot Offline(string name, LocationType location, OfflinePayout payout) => new(name, _ =>
    {
        // The popup type follows from the location type, so the brewery and fishing windows are
        // shown without loading those locations.
        var type = OfflineIncomeWindow.TypeFor(location);
        ListSteward();
        PopupManager.Instance.ShowPopup(type);
        // The payout can be set only after ShowPopup, since the window has to exist to be fetched
        // by its type.
        PopupManager.Instance.GetPopupByType<OfflineIncomeWindow>(type)!.Set(payout);
    });

    private static Shot Notices(string name, LocationType location) => new(name, game =>
    {
        // Only the location type changes, not the location. Two steps then let the HUD switch its
        // counters before the figures and notices arrive.
        Get.ViewVars.CurrentLocationType.Value = location;
        game.Step(2);
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 12_345_678);
        Get.ViewVars.AverageEconomics.Value = new ViewAverageEconomics { DailyBalance = 1_234_567 };
        Get.ViewVars.AverageResourceEconomics.Value = new() { [ResourceType.Beer] = 12_400, [ResourceType.Bread] = 960 };
        Announce(new EventResourceCapacityChanged { Type = ResourceType.Beer, Value = 12_480, MaxValue = 20_000 });
        Announce(new EventResourceCapacityChanged { Type = ResourceType.Bread, Value = 85, MaxValue = 400 });
        Announce(new EventEmployeesResigned { ServiceType = BuildingServiceType.Bar, Count = 2 });
        // Income is keyed by the type of building and spending by its kind, so each notice has one
        // entry to show: 126.5 earned by rooms and 480 paid in salaries.
        Announce(
            new EventPassiveIncomeProduced { IncomeLookup = new Dictionary<Type, float> { [typeof(RoomBuilding)] = 126.5f } });
        Announce(new EventPassiveSpendingProduced
        {
            SpendingLookup =
                new Dictionary<PeriodicMoneySpendingObjectType, float> { [PeriodicMoneySpendingObjectType.Salary] = 480 },
        });
    });
}

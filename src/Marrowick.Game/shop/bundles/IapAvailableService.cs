/*
 * Works on the saved list of active models, matched to catalogue records by StoreId. PreInit must
 * run first, since it fetches the services and fills the record map that the closing code reads.
 * Init then hooks the clock and the events: gameplay events become triggers for CheckAllBundles,
 * which adds models, while a tick runs CheckCloseCondition, which removes them. A product
 * withdrawn on a tick or by a skip goes on to Expire, which records its id and scans again, so
 * that the end of one offer can open another.
 */
namespace Marrowick.Shop;

/// <summary>
/// Keeps the products on offer: puts one on offer when its open conditions hold at one of their triggers, withdraws it
/// when a close condition holds, and keeps the purchase statistics that the conditions read.
/// </summary>
public sealed class IapAvailableService : Service
{
    private readonly Dictionary<string, IapEconomyData> _bundles = [];
    /// <summary>
    /// Reused from check to check. The event gets a copy, because the next check clears this list.
    /// </summary>
    private readonly List<ActiveIapModel> _expiredBundleModels = [];
    private ProgressStorageService _storage = null!;
    private GameStatisticService _statistics = null!;

    private List<ActiveIapModel> ActiveModels => _storage.ProgressData.ActiveIapsModel;

    private GeneralStatistic Statistics => _statistics.GeneralStatistic;

    private static List<IapEconomyData> Catalogue => Get.GlobalEconomy.ShopEconomy.IapsEconomy;

    public override void PreInit(EventVariable<int> lockInteger)
    {
        _storage = Get.Service<ProgressStorageService>();
        _statistics = Get.Service<GameStatisticService>();
        // If two records share a StoreId, the first one is kept.
        foreach (var record in Catalogue)
            _bundles.TryAdd(record.StoreId, record);

        // A one-time bundle is offered in one run only: once shown, the next run announces it gone. It stays active
        // until its close condition or a skip removes it.
        foreach (var model in ActiveModels.ToList())
        {
            if (_bundles.GetValueOrDefault(model.StoreId) is { BundleType: BundleType.OneTime, IsActive: true } && model.IsShowed)
                Publish(new EventExpiredBundles { BundleModels = [model] });
        }

        _storage.SaveProgress(highPriority: true);
    }

    public override void Init()
    {
        Get.Service<GameTimeService>().OnGameTimeTick += (_, _) => CheckCloseAndChain();
        CheckCloseAndChain();
        Subscribe<EventLocationStarsChanged>(_ => CheckAllBundles(OpenConditionType.Progress));
        Subscribe<EventIapItemPurchased>(OnIapItemPurchased);
        Subscribe<EventPetChestBought>(OnPetChestBought);
        Subscribe<EventPaidOfferPurchased>(_ => CheckAllBundles(OpenConditionType.ManagerBought));
        Subscribe<EventLocationTravel>(travel =>
        {
            // Both triggers carry the destination's id, because their conditions hold only when it
            // equals the condition's parameter.
            CheckAllBundles(OpenConditionType.OpenNewLocation, travel.ToLocationId);
            CheckAllBundles(OpenConditionType.FirstEventLocationEnter, travel.ToLocationId);
        });
        Subscribe<EventProgressLoaded>(_ => CheckAllBundles(OpenConditionType.MoreTime));
        Subscribe<EventLocationEventFinished>(OnLocationEventFinished);
        Subscribe<EventBuildingPurchased>(_ => CheckAllBundles(OpenConditionType.PurchasedService));
        SubscribeOnView<EventBundleSkiped>(OnBundleSkipped);
        SubscribeOnView<EventBundleShowed>(OnBundleShowed);
        // Records without open conditions pass at any trigger, so this first scan puts them on
        // offer as well.
        CheckAllBundles(OpenConditionType.MoreTime);
    }

    public void CheckAllBundles(OpenConditionType trigger, params object[] args)
    {
        var added = new OrderedDictionary<IapEconomyData, ActiveIapModel>();
        foreach (var record in Catalogue)
        {
            // Keeps one active model for a StoreId, however many triggers fire.
            if (ActiveModels.Exists(model => model.StoreId == record.StoreId))
                continue;

            // The close check runs before a model exists. Time and BundlePurchaseCount need an
            // active model, so they cannot block an offer here, but PurchasedIap, for example,
            // can.
            if (!record.IsActive || !IapConditionUtils.TryActivateBundle(record, trigger, args) || IapConditionUtils.TryCloseBundle(record))
                continue;

            // The model is active at once, but its start lies ahead by the delay: a Delay
            // parameter of 1.5 gives 1.5 * 60 = 90 seconds from now.
            var model = new ActiveIapModel
            {
                StoreId = record.StoreId,
                StartUnixTime = DateTimeUtils.GetCurrentTime() + IapConditionUtils.DelaySeconds(record),
            };
            ActiveModels.Add(model);
            added.Add(record, model);
        }

        // Published once after the loop, so listeners find the whole batch already in the active
        // list.
        if (added.Count > 0)
            Publish(new EventAddedNewBundles { BundleModels = added });
    }

    /// <summary>Withdraws at most one product, and says which.</summary>
    public ActiveIapModel? CheckCloseCondition()
    {
        _expiredBundleModels.Clear();
        ActiveIapModel? removed = null;
        foreach (var model in ActiveModels)
        {
            if (!_bundles.TryGetValue(model.StoreId, out var record))
            {
                // A model whose record is not in the map is dropped without an event, and the
                // method returns null. Removing from a list ends its enumeration, so the loop must
                // stop here; the remaining models wait for the next call.
                ActiveModels.Remove(model);
                break;
            }

            if (IapConditionUtils.TryCloseBundle(record))
            {
                removed = model;
                _expiredBundleModels.Add(model);
                ActiveModels.Remove(model);
                break;
            }
        }

        if (_expiredBundleModels.Count > 0)
            Publish(new EventExpiredBundles { BundleModels = [.. _expiredBundleModels] });

        return removed;
    }

    /// <summary>
    /// Since one check removes at most one model, several products due together leave on successive
    /// ticks, each with its own follow-up scan.
    /// </summary>
    private void CheckCloseAndChain()
    {
        if (CheckCloseCondition() is { } expired)
            Expire(expired.StoreId);
    }

    private void Expire(string storeId)
    {
        // The id must be recorded before the scan, because an ExpiredBundleID condition looks it
        // up in this data.
        Statistics.BundleExpiredData.Add(storeId);
        CheckAllBundles(OpenConditionType.ExpiredBundleID, storeId);
    }

    private void OnIapItemPurchased(EventIapItemPurchased purchased)
    {
        var id = purchased.ProductId;
        // Must be asked before the purchase is counted below, after which the data is no longer
        // empty.
        if (Statistics.IapPurchaseData.Count == 0)
        {
            Get.Analytics.FirstTimePurchase(id);
            Get.Service<AttributionEventService>().FirstTimePurchase(id);
        }

        // Counted before the scans, because Payer and GemBoughtCount read these numbers: the
        // purchase that makes the third gem pack must already count as three.
        Statistics.IapPurchaseData[id] = Statistics.IapPurchaseData.GetValueOrDefault(id) + 1;
        Statistics.EventsPurchases.Add(id);
        _statistics.Save();
        CheckAllBundles(OpenConditionType.PurchasedIap, id);
        CheckAllBundles(OpenConditionType.Payer, id);
        if (_bundles.GetValueOrDefault(id) is { BundleType: BundleType.Gem })
            CheckAllBundles(OpenConditionType.GemBoughtCount, id);

        // The result is not passed to Expire, so a product closed at this point is withdrawn
        // without being recorded as expired and without an ExpiredBundleID scan.
        CheckCloseCondition();
    }

    private void OnPetChestBought(EventPetChestBought bought)
    {
        var key = "Chest" + bought.ChestRarity;
        Statistics.ChestPurchaseData[key] = Statistics.ChestPurchaseData.GetValueOrDefault(key) + 1;
        CheckAllBundles(OpenConditionType.TriggerChest);
    }

    private void OnLocationEventFinished(EventLocationEventFinished finished)
    {
        var location = finished.LocationModel;
        foreach (var record in Catalogue)
        {
            // Takes the products of this location type out of the expired data, so ExpiredBundleID
            // conditions can wait for them to expire anew.
            if (record.LocationType == location.LocationType)
                Statistics.BundleExpiredData.Remove(record.StoreId);
        }

        // EventPurchasedIap close conditions read this data, so they see only purchases made since
        // the last event finished.
        Statistics.EventsPurchases.Clear();
        _statistics.Save();
        CheckAllBundles(OpenConditionType.FirstEventLocationEnter, location.Id);
    }

    private void OnBundleShowed(EventBundleShowed showed)
    {
        // The flag is saved at once because PreInit reads it in the next run to announce a shown
        // one-time bundle gone.
        showed.BundleModel.IsShowed = true;
        _storage.SaveProgress(highPriority: true);
    }

    private void OnBundleSkipped(EventBundleSkiped skipped)
    {
        if (skipped.BundleModel is null)
            return;

        // Skipping one one-time offer turns down every one on offer.
        var withdrawn = ActiveModels.FindAll(model =>
            _bundles.GetValueOrDefault(model.StoreId) is { BundleType: BundleType.OneTime, IsActive: true });
        if (withdrawn.Count == 0)
            return;

        // Removed before the event goes out, because listeners rebuild their lists from the active
        // models.
        ActiveModels.RemoveAll(withdrawn.Contains);
        Publish(new EventExpiredBundles { BundleModels = withdrawn });
        // Each id gets its own scan, because the ExpiredBundleID trigger carries a single id.
        foreach (var model in withdrawn)
            Expire(model.StoreId);

        _storage.SaveProgress(highPriority: true);
    }
}

namespace Marrowick.Shop;

/// <summary>Bundles in groups, each group a card; which bundles wait to be presented, and which the shop shows.</summary>
public sealed class NewBundleArgs
{
    public required OrderedDictionary<string, List<(IapEconomyData Record, ActiveIapModel Model)>> Data { get; init; }
}

/// <summary>
/// Presents new time-limited and one-time bundles in the new-bundles window, each once its start has come and not before
/// the offline income of the launch is settled; and keeps the map of bundles that the shop shows.
/// </summary>
public sealed class BundleViewService : Service
{
    private const int QueuePriority = 4;

    private ProgressStorageService _storage = null!;
    private GameStatisticService _statistics = null!;

    public bool IsShowLocked { get; set; } = true;

    private List<ActiveIapModel> ActiveModels => _storage.ProgressData.ActiveIapsModel;

    private static List<IapEconomyData> Catalogue => Get.GlobalEconomy.ShopEconomy.IapsEconomy;

    private static NewBundlesWindow? Window => PopupManager.Instance.GetPopupByType<NewBundlesWindow>(PopupType.NewBundlesWindow);

    /// <summary>The card for a group: its own, if it has one, or else the common one for its size.</summary>
    public static BundleViewContainer? CreateBundleContainer(string key, int dataAmount)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        var template = AssetCatalog.Load<Template<BundleViewContainer>>(BundleViewContainer.TemplateFolder + "Bundle_" + key)
            ?? AssetCatalog.Load<Template<BundleViewContainer>>(dataAmount == 1 ? BundleTemplates.Default : BundleTemplates.DoubleDefault);
        return template?.Spawn();
    }

    public override void PreInit(EventVariable<int> lockInteger)
    {
        _storage = Get.Service<ProgressStorageService>();
        _statistics = Get.Service<GameStatisticService>();

        // Heard in the pre-init, so that the one-time bundles that the next service announces gone are heard too.
        Subscribe<EventAddedNewBundles>(OnAddedNewBundles);
        Subscribe<EventExpiredBundles>(OnExpiredBundles);
        Subscribe<EventProgressLoaded>(_ => OnProgressLoaded());
        Subscribe<EventLocationLoaded>(_ => Get.ViewVars.Bundles.ForceEvent());
        SubscribeOnView<EventUnlockBundleViewService>(_ =>
        {
            IsShowLocked = false;
            ShowBundles();
        });
    }

    public override void Init()
    {
        Get.Service<GameTimeService>().OnGameTimeTick += (_, _) => UpdateDelayArray();
        foreach (var model in ActiveModels)
            AddDelayPopupOpeningTime(model);

        Get.ViewVars.Bundles.Value = GetBundlesArray();
    }

    /// <summary>The regular and time-limited bundles whose start has come, as the shop lists them.</summary>
    public OrderedDictionary<IapEconomyData, ActiveIapModel> GetBundlesArray()
    {
        var now = DateTimeUtils.GetCurrentTime();
        var bundles = new OrderedDictionary<IapEconomyData, ActiveIapModel>();
        foreach (var model in ActiveModels)
        {
            if (model.StartUnixTime > now || RecordOf(model) is not { BundleType: BundleType.Regular or BundleType.TimeLimited } record)
                continue;

            if (!bundles.TryAdd(record, model))
                Log.Warning("Duplicate key " + StringUtils.AddColorTag(record.StoreId, Theme.Colors.Red));
        }

        return bundles;
    }

    /// <summary>The bundles to present, in groups of equal open parameters; none if there are none.</summary>
    public OrderedDictionary<string, List<(IapEconomyData Record, ActiveIapModel Model)>>? GetCombinedArray()
    {
        var now = DateTimeUtils.GetCurrentTime();
        var groups = new OrderedDictionary<string, List<(IapEconomyData, ActiveIapModel)>>();
        foreach (var model in ActiveModels)
        {
            if (RecordOf(model) is not { BundleType: BundleType.OneTime or BundleType.TimeLimited } record
                || model.IsShowed || model.StartUnixTime > now)
            {
                continue;
            }

            var key = string.Concat(record.OpenConditions.Select(condition => "Param" + condition.ConditionParam));
            if (!groups.TryGetValue(key, out var group))
                groups.Add(key, group = []);

            group.Add((record, model));
        }

        return groups.Count > 0 ? groups : null;
    }

    public void ShowBundles()
    {
        if (IsShowLocked || Get.TutorialVars.IsTutorialActive.Value || GetCombinedArray() is not { } groups)
            return;

        if (Window is { IsShowed: true } window)
            window.Refresh(groups);
        else
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.NewBundlesWindow, new NewBundleArgs { Data = groups }, null, QueuePriority);

        Publish(new EventBundlesUpdated());
    }

    /// <summary>Presents the first bundle whose start has passed, one a call.</summary>
    public void UpdateDelayArray()
    {
        // An offer waits for the tutorial to end rather than break into it.
        var delays = _statistics.SessionStatistic?.BundleDelayArray;
        if (delays is null || Get.TutorialVars.IsTutorialActive.Value)
            return;

        var now = DateTimeUtils.GetCurrentTime();
        foreach (var (storeId, start) in delays)
        {
            if (start >= now)
                continue;

            delays.Remove(storeId);

            // Its start has come, so the shop shows it from now on too.
            Get.ViewVars.Bundles.Value = GetBundlesArray();
            ShowBundles();
            return;
        }
    }

    public void AddDelayPopupOpeningTime(ActiveIapModel model)
    {
        if (!model.IsShowed)
            _statistics.SessionStatistic?.BundleDelayArray.TryAdd(model.StoreId, model.StartUnixTime);
    }

    private static IapEconomyData? RecordOf(ActiveIapModel model) => Catalogue.Find(record => record.StoreId == model.StoreId);

    private void OnAddedNewBundles(EventAddedNewBundles added)
    {
        if (added.BundleModels.Count == 0)
            return;

        foreach (var (record, model) in added.BundleModels)
        {
            if (record.BundleType is BundleType.TimeLimited or BundleType.OneTime)
                AddDelayPopupOpeningTime(model);
        }

        Publish(new EventBundlesUpdated());
        UpdateDelayArray();
        Get.ViewVars.Bundles.Value = GetBundlesArray();
        Log.Info("BundleAdded: " + string.Join(", ", added.BundleModels.Keys.Select(record => record.StoreId.AddColorTag(Theme.Colors.Green))));
    }

    private void OnExpiredBundles(EventExpiredBundles expired)
    {
        if (expired.BundleModels.Count == 0)
            return;

        PublishOnView(new EventExpiredBundles { BundleModels = expired.BundleModels });
        Publish(new EventBundlesUpdated());
        Get.ViewVars.Bundles.Value = GetBundlesArray();
    }

    private void OnProgressLoaded()
    {
        Get.ViewVars.Bundles.Value = GetBundlesArray();
        if (IsShowLocked)
            return;

        if (GetCombinedArray() is { } groups && Window is { IsShowed: true } window)
            window.Refresh(groups);

        Publish(new EventBundlesUpdated());
    }
}

namespace Marrowick.Progress;

/// <summary>Makes any progress record safe to play with, and brings those of older versions up to date.</summary>
[ServiceInfo(Priority = 10000)]
public sealed class ProgressValidationService : Service
{
    public const string RegistrationDayKey = "RegistrationDay";

    private int _coinsToRefund;

    public override void Init()
    {
        Subscribe<EventProgressLoaded>(loaded => LeaveUnknownLocation(loaded.Progress));
        Subscribe<EventLocationLoaded>(_ => PayRefund());
    }

    /// <summary>The repair, for every record that comes into use. It first runs before any service has initialised.</summary>
    public void Validate(PlayerProgressData progressData)
    {
        FillIdentity(progressData);
        foreach (var (id, location) in progressData.Locations)
            location.Id = id;

        if (progressData.UnlockedVisitorSkins.Count > 0)
        {
            Get.Service<CardService>().AddSkinsForValidation([.. progressData.UnlockedVisitorSkins]);
            progressData.UnlockedVisitorSkins.Clear();
        }

        foreach (var packs in progressData.InventoryItems.SelectMany(item => item.RewardArray.SoftInHCurrency))
            packs.Amount = Math.Max(packs.Amount, 1);

        progressData.EnablePush |= progressData.TotalStars() > 0;
        progressData.CollectiblesModel ??= new CollectiblesModel();
        ValidateManagers_075(progressData);
    }

    /// <summary>Turns the flags that once stood for bought managers into the managers themselves.</summary>
    public static void ValidateManagers_075(PlayerProgressData progressData)
    {
        var offers = progressData.SpecialOffers;
        if (offers.AdsOff)
            offers.Managers.Add(ManagerOfferType.AdsOff);

        if (offers.DoubleProfit)
            offers.Managers.AddRange(ManagerOfferType.DoubleProfitBrewery, ManagerOfferType.DoubleProfitRegular);

        if (offers.ExtendedOfflineProfit)
        {
            offers.Managers.AddRange(
                ManagerOfferType.ExtendedOfflineIncomeBrewery, ManagerOfferType.ExtendedOfflineIncomeRegular);
        }

        (offers.AdsOff, offers.DoubleProfit, offers.ExtendedOfflineProfit) = (false, false, false);
    }

    /// <summary>Closes the story of a complete location and takes out the withdrawn kitchen tables, for a refund.</summary>
    public void ValidateLocationModel_040(LocationModel model, LocationEconomy economy)
    {
        if (!WasLastPlayedBefore("0.40"))
            return;

        LocationMigrations.CloseStory(Get.Service<ProgressStorageService>().ProgressData.QuestLog, model, economy);
        _coinsToRefund += LocationMigrations.RemoveKitchenTables(model, economy);
    }

    /// <summary>Keeps the levels of lines that an inn now calls by ids of its own, whatever version saved them.</summary>
    public static void RenameSharedLines(LocationModel model, LocationEconomy economy) => LocationMigrations.RenameLines(model, economy);

    /// <summary>Gives a record from before there were events its location's type.</summary>
    public void ValidateLocationModel_060(LocationModel model, LocationInfo locationInfo)
    {
        if (WasLastPlayedBefore("0.60"))
            model.LocationType = locationInfo.LocationType;
    }

    /// <summary>Opens the quest book that fits the stars of a record from before there were books.</summary>
    public void ValidateLocationModel_070(LocationModel model, LocationEconomy economy)
    {
        if (WasLastPlayedBefore("0.70"))
            LocationMigrations.DeriveQuestBook(model, economy.QuestBooks);
    }

    public void ValidateAllLocations_070(PlayerProgressData progressData)
    {
        if (!WasLastPlayedBefore("0.70"))
            return;

        foreach (var (id, model) in progressData.Locations)
        {
            if (Get.Service<LocationsCacheSystem>().GetData(id) is { } info
                && LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) is { } economy)
            {
                ValidateLocationModel_070(model, economy);
            }
        }
    }

    private static bool WasLastPlayedBefore(string version) =>
        VersionText.IsBelow(Get.Service<GameStatisticService>().SessionStatistic.LastAppVersion, version);

    private static void FillIdentity(PlayerProgressData progressData)
    {
        progressData.ActionEventUnixTime.TryAdd(RegistrationDayKey, DateTimeUtils.GetCurrentTime());
        if (string.IsNullOrEmpty(progressData.UserID))
            progressData.UserID = Guid.NewGuid().ToString();

        // Not only when empty: damage can leave a text that no later comparison would survive.
        if (!VersionText.IsValid(progressData.LastAppVersion))
            progressData.LastAppVersion = Application.Version;

        if (string.IsNullOrEmpty(progressData.ActiveLocation))
            progressData.ActiveLocation = Get.Settings.Economy.StartLocationId;

        if (string.IsNullOrEmpty(progressData.DeviceID))
            progressData.DeviceID = Get.Service<GameStatisticService>().GeneralStatistic.DeviceID;
    }

    // Such a record would start in an empty world every time. The repair itself runs too early to ask the catalogue.
    private static void LeaveUnknownLocation(PlayerProgressData progressData)
    {
        if (Get.Service<LocationsCacheSystem>().GetData(progressData.ActiveLocation) is not null)
            return;

        Log.Warning($"The saved location \"{progressData.ActiveLocation}\" does not exist, so the game starts in the first.");
        progressData.ActiveLocation = Get.Settings.Economy.StartLocationId;
    }

    private void PayRefund()
    {
        if (_coinsToRefund <= 0)
            return;

        var refund = new SoftCurrencyRewardEntity(_coinsToRefund);
        _coinsToRefund = 0;
        Publish(new EventRefundCurrency { RefundReward = refund });
    }
}

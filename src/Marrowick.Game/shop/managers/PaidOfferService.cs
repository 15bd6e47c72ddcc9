namespace Marrowick.Shop;

/// <summary>Keeps the managers that the player has bought, and says where each of them works.</summary>
public sealed class PaidOfferService : Service
{
    private static ProgressStorageService Storage => Get.Service<ProgressStorageService>();

    private static List<ManagerOfferType> BoughtManagers => Storage.ProgressData.SpecialOffers.Managers;

    /// <summary>Whether a bought manager gives this bonus in this kind of location. Asked every frame.</summary>
    public static bool IsManagerOfferActive(ManagerOfferBonusType bonusType, LocationType locationType)
    {
        var active = Get.ViewVars.ActiveManagerOffers.Value;
        foreach (var manager in Get.GlobalEconomy.ManagerLocationsMapping)
        {
            if (manager.ManagerOfferBonusType == bonusType
                && manager.LocationTypes.Contains(locationType)
                && active.Contains(manager.ManagerOfferType))
            {
                return true;
            }
        }

        return false;
    }

    public override void Init()
    {
        Subscribe<EventPaidOfferPurchased>(OnEventPaidOfferPurchased);

        // A cloud load or a reset brings another record, with other managers.
        Subscribe<EventProgressLoaded>(_ => ShareBoughtManagers());
        ShareBoughtManagers();
        foreach (var manager in Get.GlobalEconomy.ManagerLocationsMapping)
            Get.ViewVars.ManagerMapping.Value.Add(manager.ManagerOfferType, manager.LocationTypes);
    }

    private static void ShareBoughtManagers()
    {
        var active = Get.ViewVars.ActiveManagerOffers;
        active.Value.Clear();
        active.Value.AddRange(BoughtManagers);
        active.ForceEvent();
    }

    private static void OnEventPaidOfferPurchased(EventPaidOfferPurchased purchased)
    {
        BoughtManagers.Add(purchased.Offer);
        Storage.SaveProgress(highPriority: true);
        ShareBoughtManagers();
    }
}

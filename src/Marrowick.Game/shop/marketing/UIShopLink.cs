using System.Globalization;

namespace Marrowick.Shop;

/// <summary>Opens the shop from another screen, and then scrolls it to a section, a manager or the gems.</summary>
public static class UIShopLink
{
    private const float ScrollDelay = 0.15f;

    private static ShopWindow? Shop => PopupManager.Instance.GetPopupByType<ShopWindow>(PopupType.ShopWindow);

    public static void OpenShopManager(ManagerOfferType type) =>
        Open(string.Format(CultureInfo.InvariantCulture, "Manager{0}", (int)type), shop => shop.ScrollToManager(type));

    public static void OpenShopBar(ShopBarType type) => Open("PetCollection", shop => shop.ScrollToBar(type));

    public static void OpenShopGems(string origin) => Open(origin, shop => shop.ScrollToGems());

    public static void OpenShopBundle(string storeId, BundleType type) => Open("BundleButton", shop => shop.ScrollToBundle(storeId, type));

    // The open shop lays its page out first, so the scroll waits a moment.
    private static void Open(string origin, Action<ShopWindow> scroll)
    {
        ViewEventBus.Publish(new EventOpenShop { OpensFrom = origin });
        RoutineRunner.After(ScrollDelay, () =>
        {
            if (Shop is { IsShowed: true } shop)
                scroll(shop);
        });
    }
}

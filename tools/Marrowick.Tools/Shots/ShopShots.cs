namespace Marrowick.Tools.Shots;

/// <summary>The shop, its purchases and the store's own windows.</summary>
public sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("StoreSheetWindow", game => Request(game, "gems_chest")),
        new("IapConnectionPopup", game =>
        {
            Request(game, "gems_chest");
            PopupManager.Instance.HidePopupByType(PopupType.StoreSheetWindow);
        }),
        new("OperationFailedPopup", game =>
        {
            Request(game, "bundle_cellar");
            game.Driver.Click("CancelButton");
        }),
    ];

    private static void Request(GameSession game, string storeId)
    {
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = storeId });
        game.Step(3);
    }
}

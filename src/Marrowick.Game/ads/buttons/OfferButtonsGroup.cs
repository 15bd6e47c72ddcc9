namespace Marrowick.Ads;

/// <summary>The HUD's buttons for the video offers, each shown while its offer is available.</summary>
public static class OfferButtonsGroup
{
    public static RectNode[] Build() =>
    [
        Button("icons/hud/rich_guy", "RichGuy", AdsOfferType.RichGuy, Get.ViewVars.RichGuyOfferAvailable),
        Button("icons/hud/skip_night", "SkipNight", AdsOfferType.SkipNight, Get.ViewVars.SkipNightOfferAvailable),
        Button("icons/hud/taxi", "Taxi", AdsOfferType.Taxi, Get.ViewVars.SpawnGuestsOfferAvailable),
        Button("icons/hud/import", "ImportResource", AdsOfferType.ImportResource, Get.ViewVars.ImportResourceOfferAvailable),
        Button("icons/hud/carts", "TaxiEventCart", AdsOfferType.TaxiEventCart, Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts),
        // Rooms get dirty before anything else is on offer, so the tutorial's pointer waits here.
        Button("icons/hud/clean_rooms", "CleanRooms", AdsOfferType.CleanRooms, Get.ViewVars.CleanRoomsOfferAvailable)
            .With(new TutorialElement(TutorialElementType.AskClickAds)),
    ];

    /// <summary>A side button that opens the window of its offer, and follows the offer's availability.</summary>
    private static RectNode Button(Sprite icon, string name, AdsOfferType type, EventVariable<bool> available)
    {
        var button = Theme.SideButton(name, out _, out var image, out var caption, Tone.Video)
            .OnClick(() => ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = type }))
            .With(new ShownWhile(available));
        image.Sprite = icon;
        caption.Localize("Hud." + name, ESheet.Interface);
        return button;
    }
}

/// <summary>Shows its node exactly while a shared value holds.</summary>
public sealed class ShownWhile(EventVariable<bool> value) : Component
{
    protected override void OnAwake() => value.AddListener(Show, execute: true);

    protected override void OnDestroy() => value.RemoveListener(Show);

    private void Show(bool isShown) => Node.SetActive(isShown);
}

/*
 * Brings a running game to the state that a picture of the rewarded video or of an ad offer window
 * needs, then publishes the event that asks for it. Offers that need nothing beforehand go through
 * Offer, while the others first set an amount, apply a bonus or wait for a visitor. Reading Shots
 * only builds the list, and the game is touched when a shot's action is called.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The rewarded video and the windows that offer one.</summary>
public sealed class AdsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("RewardedVideo", game =>
        {
            // The launch's loading screen fades out on game time, which the video holds still.
            game.Run(seconds: 2);
            ViewEventBus.Publish(new EventRequestLandmarkVideoOffer());
            game.Run(seconds: 2);
        }),
        Offer("WatchAdsForSkipNightWindow", AdsOfferType.SkipNight),
        Offer("WatchAdsForCleanRoomsWindow", AdsOfferType.CleanRooms),
        new("WatchAdsForRichGuyWindow", game =>
        {
            Get.Service<RichGuyCharactersSystem>().StartNextSpawn(1);
            // The offer depends on the visitor, so play goes on until it is flagged as available,
            // with 90 seconds allowed, before its window is requested.
            game.RunUntil(() => Get.ViewVars.RichGuyOfferAvailable.Value, seconds: 90);
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.RichGuy });
        }),
        Offer("WatchAdsForSpawnGuestsWindow", AdsOfferType.Taxi),
        new("WatchAdsForSpawnCartsWindow", _ =>
        {
            // The amount is written before the request, so the window finds it already there when
            // it opens.
            Get.ViewVars.SpawnGuestsOfferAmount_EventCarts.Value = Get.Settings.Economy.GuestsSpawnedByTaxiAds_EventCart;
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.TaxiEventCart });
        }),
        new("WatchAdsForImportResourceWindow", _ =>
        {
            Get.ViewVars.ImportResourceOfferAmount.Value = 1250;
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.ImportResource });
        }),
        new("VipCampaignWindow", _ =>
        {
            Get.Service<AdsOfferService_VipCampaign>().ApplyBonus(2400);
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.VipCampaign });
        }),
    ];

    private static Shot Offer(string name, AdsOfferType type) =>
        new(name, _ => ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = type }));
}

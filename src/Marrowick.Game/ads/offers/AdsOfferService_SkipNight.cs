/*
 * Counts the in-game minutes of the location's night and turns the offer on once they exceed a
 * wait drawn at each location load; leaving the night resets the count and withdraws the offer.
 */
namespace Marrowick.Ads;

/// <summary>Skips the night, for a video. It is offered a while after the night has begun.</summary>
public sealed class AdsOfferService_SkipNight : ToggledAdsOfferService
{
    private const int MinRate = 10;
    private const int MaxRate = 25;

    private GameDayTimeInterval _night;
    private int _delayCounter;
    private int _waitMinutes;

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SkipNightOfferAvailable;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _night = loaded.Info.NightSkipInterval;
            _delayCounter = 0;
            // The product is cut to whole in-game minutes: a draw of 15 with a time factor of 90
            // gives 22.5, so 22.
            _waitMinutes = (int)(Rng.Range(MinRate, MaxRate) / 60f * Get.Settings.Gameplay.GameTimeFactor);
        });
        Get.Service<GameTimeService>().OnGameTimeMinute += OnMinute;
        SubscribeOnView<EventRequestSkipNightOffer>(_ => StartVideo(Placements.SkipNightOffer, PayOut));
    }

    private void OnMinute(TimeSpan gameTime)
    {
        if (!_night.IsInInterval(gameTime))
        {
            _delayCounter = 0;
            if (IsAvailable)
                IsAvailable = false;

            return;
        }

        // The count must exceed the wait: after a wait of 22, the 23rd minute of the night brings
        // the offer.
        if (++_delayCounter > _waitMinutes && !IsAvailable)
            IsAvailable = true;
    }

    private void PayOut()
    {
        Get.Service<GameTimeService>().SkipNight();
        Announce(AdsOfferType.SkipNight);
    }
}

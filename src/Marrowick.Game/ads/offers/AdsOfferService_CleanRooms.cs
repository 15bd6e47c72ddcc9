/*
 * Decides from the counts of dirty and open rooms whether the offer stands, and cleans the rooms
 * in the video's callback. Refresh runs when a location loads and when a room's dirtiness changes.
 * A refusal sets a flag that holds the offer back until Update sees the cooldown over; unloading
 * the location clears it too.
 */
namespace Marrowick.Ads;

/// <summary>Cleans every dirty room at once, for a video. Turned down, it keeps away for three minutes.</summary>
public sealed class AdsOfferService_CleanRooms : ToggledAdsOfferService
{
    private const float RefusalSeconds = 180;

    private bool _refused;
    private float _cooldownEnd;
    private LocationType _locationType;

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.CleanRoomsOfferAvailable;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _locationType = loaded.Model.LocationType;
            Refresh();
        });
        Subscribe<EventRoomDirtyStateChanged>(_ => Refresh());
        Subscribe<EventLocationUnloaded>(_ => (_cooldownEnd, _locationType, _refused) = (0, LocationType.Regular, false));
        SubscribeOnView<EventRequestCleanNumbersOffer>(OnRequest);
    }

    public override void Update(float deltaTime, float totalTime)
    {
        // This only lifts the block; the offer itself returns with a later Refresh.
        if (_refused && totalTime > _cooldownEnd)
            _refused = false;
    }

    /// <summary>
    /// The offer takes three dirty rooms, or as many as are open: 2 dirty of 5 is no offer, but 3
    /// of 5 and 1 of 1 are.
    /// </summary>
    private void Refresh()
    {
        var dirty = Get.Service<RoomDirtinessService>().DirtyRoomsCount;
        var open = Get.Service<RoomBuildingsSystem>().GetRoomsCount(room => room.State == BuildingState.Open);

        // A video that would clean nothing is no offer.
        IsAvailable = !_refused && _locationType == LocationType.Regular && dirty > 0 && (dirty > 2 || dirty >= open);
    }

    private void OnRequest(EventRequestCleanNumbersOffer request)
    {
        if (request.Refused)
        {
            _refused = true;
            _cooldownEnd = Time.Total + RefusalSeconds;
            IsAvailable = false;
        }

        // After a refusal this starts nothing, because StartVideo checks IsAvailable.
        StartVideo(Placements.CleanRoomsOffer, PayOut);
    }

    private void PayOut()
    {
        Get.Service<RoomDirtinessService>().CleanAllRooms();
        Announce(AdsOfferType.CleanRooms);
    }
}

/*
 * Gives a random share of an inn's guest places a higher InteractionBonus and puts a glitter
 * marker over each. Loading a location, a change of the feature and each game minute all lead to
 * CheckAvailability, which lets Spawn through when the feature is on, the inn is a regular one and
 * the last choice has outlived its real-time span. Spawn drops the old markers, collects the
 * places anew and draws from them. _places and _markers belong to the loaded location and are
 * emptied when it unloads.
 */
namespace Marrowick.Collections;

/// <summary>
/// Marks a share of the places where guests are served in a regular inn as epic: a guest served there pays the income
/// times a bonus. After a while, other places are chosen.
/// </summary>
public sealed class EpicServiceSystem : Service
{
    private const float MarkerFadeSeconds = 1.5f;

    /// <summary>
    /// Holds each place that could be drawn, not just the chosen ones; MarkedPlaces tells them
    /// apart by their bonus.
    /// </summary>
    private readonly List<InteractableObject> _places = [];
    private readonly List<EpicServiceItemView> _markers = [];
    private EpicServiceData _data = null!;
    private FeatureService _features = null!;
    private EventLocationLoaded? _loaded;
    private DateTime _lastChoice;

    /// <summary>The places that pay more now.</summary>
    public IEnumerable<InteractableObject> MarkedPlaces => _places.Where(place => place.InteractionBonus > 1);

    private bool IsOn => _features.IsFeatureEnable(FeatureType.EpicService);

    public override void Init()
    {
        _data = Get.GlobalEconomy.EpicServiceData;
        _features = Get.Service<FeatureService>();
        _features.SubscribeOnFeature(FeatureType.EpicService, _ =>
        {
            // Spawn reads the economy from the loaded location, so a feature change before the
            // first load has to wait for it.
            if (_loaded is not null)
                CheckAvailability();
        });
        Get.Service<GameTimeService>().OnGameTimeMinute += _ =>
        {
            if (IsOn)
                CheckAvailability();
        };
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _loaded = loaded;
            // Dates the last choice back by a whole lifetime, so the check below passes at once:
            // with 600 seconds, a load at 12:00 counts as chosen at 11:50.
            _lastChoice = Clock.LocalNow.AddSeconds(-_data.LifetimeDuration);
            CheckAvailability();
        });
        Subscribe<EventLocationUnloaded>(_ =>
        {
            _places.Clear();
            ClearMarkers();
        });
    }

    private void CheckAvailability()
    {
        if (!IsOn || Get.ViewVars.CurrentLocationType.Value != LocationType.Regular
            || (Clock.LocalNow - _lastChoice).TotalSeconds < _data.LifetimeDuration)
        {
            return;
        }

        _lastChoice = Clock.LocalNow;
        Spawn();
    }

    private void Spawn()
    {
        ClearMarkers();
        _places.Clear();
        var economy = _loaded!.Economy;
        var registry = Get.Service<InteractableObjectsSystem>();
        foreach (var type in economy.GetServiceBuildingTypes().Where(type => type is not (BuildingServiceType.Reception or BuildingServiceType.Cleaning)))
        {
            var record = economy.Services.First(service => service.Type == type);
            foreach (var place in registry.GetInteractablesForService(record.Id) ?? [])
            {
                if (!place.ActorTypes.Contains(InteractableObjectActorType.Guest) || !place.IsActive)
                    continue;

                // Takes back the bonus of the previous choice before new places are drawn.
                place.InteractionBonus = 1;
                _places.Add(place);
            }
        }

        var chosen = _places.ToList();
        Rng.Shuffle(chosen);
        // Rounds up, so any share above zero marks at least one place if there are any: 0.25 of 10
        // places gives 3. The cap covers shares above 1.
        var count = Math.Min((int)MathF.Ceiling(_data.AvailablePercent * _places.Count), _places.Count);
        foreach (var place in chosen.Take(count))
        {
            place.InteractionBonus = _data.BonusMultiplier;
            _markers.Add(Get.Settings.Templates.Visual.EpicServiceInteractableVFX.Spawn(place.Position));
        }
    }

    private void ClearMarkers()
    {
        foreach (var marker in _markers.Where(marker => !marker.IsDestroyed))
        {
            marker.Particles.Stop();
            // The delay lets the last particles fade before the marker returns to its pool. The
            // list can be cleared right away, since the delayed call holds the marker itself.
            RoutineRunner.After(MarkerFadeSeconds, marker.Release);
        }

        _markers.Clear();
    }
}

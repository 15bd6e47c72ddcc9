/*
 * Derives the loaded location's stars from its upgrade levels and keeps the sum over all
 * locations. Loading, purchases and upgrades all lead to RecalculateStars, which recounts the
 * location, compares the new sum with the last one announced, and publishes, celebrates and plays
 * a sound as needed. EventLocationLoaded has to come first, because it sets the model that the
 * recount compares against. Event locations are counted too, but publish no star changes and open
 * no new-star window.
 */
namespace Marrowick.World;

/// <summary>Turns the share of coin upgrades bought into stars, and keeps the total over all locations.</summary>
public sealed class LocationStarsSystem : Service
{
    private const int NewStarWindowPriority = 5;

    private BuildingsSystem _buildingsSystem = null!;
    private LocationsSystem _locationsSystem = null!;
    private LocationLoadService _locationService = null!;
    private LocationModel _currentModel = null!;
    /// <summary>
    /// False until OnStart, so stars restored before then make no sound.
    /// </summary>
    private bool _canPlaySound;

    public int GlobalStarsCount { get; private set; }

    /// <summary>The stars that the bought inns can give.</summary>
    public int GlobalMaxStarsCount { get; private set; }

    private static int MaxLocationStars => Get.Settings.Gameplay.MaxLocationStars;

    private bool IsRegularLocation => _locationService.CurrentLocationInfo.LocationType == LocationType.Regular;

    public override void Init()
    {
        _buildingsSystem = Get.Service<BuildingsSystem>();
        _locationsSystem = Get.Service<LocationsSystem>();
        _locationService = Get.Service<LocationLoadService>();

        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventBuildingPurchased>(_ => RecalculateStars());
        Subscribe<EventBuildingUpgraded>(_ => OnBuildingUpgraded());
    }

    public override void OnStart() => _canPlaySound = true;

    public void CalculateGlobalMaxStars()
    {
        // With 5 stars per location, three bought regular locations give 15; event locations add
        // nothing.
        var inns = _locationsSystem.Locations
            .Count(item => item.IsPurchased.Value && item.LocationType == LocationType.Regular);
        GlobalMaxStarsCount = inns * MaxLocationStars;
        ViewGuard.Set(Get.ViewVars.GlobalMaxLocationStars, GlobalMaxStarsCount);
    }

    /// <summary>Recounts the loaded location, and tells whether the total over all locations changed.</summary>
    public bool RecalculateStars()
    {
        // Taken before the recount, so that only stars gained by it are celebrated. A total that
        // differs from GlobalStarsCount merely because other records were loaded is announced
        // without the window.
        var previousTotal = CountAllStars();
        RecountLocation();
        var total = CountAllStars();
        if (total == GlobalStarsCount)
            return false;

        GlobalStarsCount = total;
        ViewGuard.Set(Get.ViewVars.GlobalLocationStars, total);
        if (IsRegularLocation)
        {
            Publish(new EventGlobalStarsChanged { Stars = total });
            if (total > previousTotal)
                Celebrate(total);
        }

        if (_canPlaySound)
            AudioHandler.Play(SoundKeys.Star);

        return true;
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        _currentModel = loaded.Model;
        CalculateGlobalMaxStars();

        // The records may be new (a cloud save) or may never have heard the total (a start on an event location).
        if (!RecalculateStars() && IsRegularLocation)
            Publish(new EventGlobalStarsChanged { Stars = GlobalStarsCount });
    }

    private void OnBuildingUpgraded()
    {
        // Remembered so that completion is published only by the upgrade that reaches the maximum,
        // not by later ones.
        var before = _currentModel.Stars;
        RecalculateStars();
        if (_currentModel.Stars != MaxLocationStars || before == MaxLocationStars)
            return;

        Publish(new EventLocationCompleted { LocationId = _locationService.CurrentLocationId });
        Log.Info("LOCATION COMPLETED");
    }

    private void RecountLocation()
    {
        var id = _locationService.CurrentLocationId;
        var progress = MeasureProgress();
        ViewGuard.Set(Get.ViewVars.CurrentLocationStarsProgress, progress);

        // The index of the last threshold reached, plus one, is the star count. With thresholds
        // 0.2, 0.4 and 0.6, a progress of 0.5 gives index 1 and so 2 stars; below 0.2 the index is
        // -1 and the count 0.
        var stars = Array.FindLastIndex(Get.GlobalEconomy.GetStarsDistribution(id), threshold => progress >= threshold) + 1;
        if (stars != _currentModel.Stars && IsRegularLocation)
            Publish(new EventLocationStarsChanged { LocationId = id, StarsAmount = stars });

        ViewGuard.Set(Get.ViewVars.CurrentLocationStarsAmount, stars);
    }

    // Gem lines do not count, so every star can be earned with coins.
    private float MeasureProgress()
    {
        var bought = 0;
        var total = 0;
        foreach (var building in _buildingsSystem.Buildings)
        {
            foreach (var (upgradeId, level) in building.Upgrades.Where(line => !building.IsHardCurrencyUpgrade(line.Key)))
            {
                total += building.GetUpgradeMaxLevel(upgradeId);
                // A closed building adds its levels to the total but not to the bought ones. An
                // open line at 3 of 10 beside a closed one of 10 gives 3 / 20 = 0.15.
                bought += building.IsOpen ? level : 0;
            }
        }

        // The cast comes before the division; dividing integers would give 0 until everything was
        // bought.
        return (float)bought / total;
    }

    private int CountAllStars() => _locationsSystem.Locations.Sum(location => location.CurrentStars.Value);

    private static void Celebrate(int total)
    {
        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.NewStarWindow, Get.GlobalEconomy.GetStarsRating(total), priority: NewStarWindowPriority);
        PopupManager.Instance.CloseAllEscapables();
    }
}

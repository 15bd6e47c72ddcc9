using System.Diagnostics.CodeAnalysis;

namespace Marrowick.Progress;

/// <summary>
/// The way into the progress record: hands out its keyed parts, making them on first use. Never asks for a save.
/// </summary>
[ServiceInfo(Priority = 1000)]
public sealed class ProgressSurfingService : Service
{
    /// <summary>The location that every game begins in, whose tutorial is the start tutorial.</summary>
    public const string FirstLocationId = "Location1";

    private ProgressStorageService _storage = null!;

    public PlayerProgressData Progress => _storage.ProgressData;

    /// <summary>The module that a new player starts with. Known once the catalogue has loaded.</summary>
    public static string? StartTutorialModuleId =>
        Get.Service<LocationsCacheSystem>().GetData(FirstLocationId)?.StartTutorialModuleId;

    public override void PreInit(EventVariable<int> lockInteger) => _storage = Get.Service<ProgressStorageService>();

    public LocationModel GetOrCreateLocation(string locId)
    {
        if (Progress.Locations.TryGetValue(locId, out var location))
            return location;

        var type = Get.Service<LocationsCacheSystem>().GetData(locId)?.LocationType ?? LocationType.Regular;
        return Progress.Locations[locId] = new LocationModel { Id = locId, LocationType = type };
    }

    public BuildingModel GetBuilding(string locId, string buildingId)
    {
        var buildings = GetOrCreateLocation(locId).Buildings;
        return buildings.TryGetValue(buildingId, out var building) ? building : buildings[buildingId] = new BuildingModel();
    }

    [return: NotNullIfNotNull(nameof(locId))]
    public LandmarkModel? GetLandmark(string? locId) => locId is null ? null : GetOrCreateLocation(locId).LandmarkModel;

    public PetModel GetPet(CardType cardType) =>
        Progress.Pets.TryGetValue(cardType, out var pet) ? pet : Progress.Pets[cardType] = new PetModel { CardType = cardType };

    public RewardItemState GetShopFreeItemState(string storeId)
    {
        Progress.ShopFreeItems.TryAdd(storeId, RewardItemState.NotClaimed);
        return Progress.ShopFreeItems[storeId];
    }

    /// <summary>Of the regular locations bought, the one that entered the record last.</summary>
    public string GetMaxUnlockedLocationId()
    {
        var last = FirstLocationId;
        foreach (var (id, location) in Progress.Locations)
        {
            if (location is { IsPurchased: true, LocationType: LocationType.Regular })
                last = id;
        }

        return last;
    }
}

namespace Marrowick.UI;

/// <summary>The pictures that code looks up by a key.</summary>
public sealed class IconSettings
{
    public Sprite? RandomGuestReward { get; init; }

    /// <summary>Chests, store items, free items, stamp days, and managers by the name of their offer.</summary>
    public IdIconsList ShopIcons { get; init; } = [];

    public PetTypeIconsList PetIcons { get; init; } = [];

    public IdIconsList QuestBookGuestIcons { get; init; } = [];

    public IdIconsList QuestBookLocationIcons { get; init; } = [];

    public InventoryItemRarityBackgroundList RewardRarityBackgrounds { get; init; } = [];

    public CurrencyIconsList CurrencyIcons { get; init; } = [];

    public PetChestIconsList PetChestIcons { get; init; } = [];

    public SoftCurrencyInHIconsList SoftCurrencyInHIcons { get; init; } = [];

    public ResourceInHIconsList ResourceInHIcons { get; init; } = [];

    public BundleHudButtonIconsList BundleHudButtonIconsList { get; init; } = [];

    public IdIconsList CollectiblesIcons { get; init; } = [];

    public ResourcesTypeSpriteDictionary ResourcesTypeIcons { get; init; } = [];

    /// <summary>What a guest who gave up on a service shows over its head, by the service.</summary>
    public ServiceTypeIconsDictionary NervousIcons { get; init; } = [];

    public Sprite? NervousIconDefault { get; init; }

    /// <summary>Shown over a rider who found no free stall.</summary>
    public Sprite? NoParkingPlacesIcon { get; init; }

    /// <summary>What an employee's word bubble shows, by the key of the word.</summary>
    public IdIconsList TalkingIcons { get; init; } = [];

    public Sprite? TalkingIconDefault { get; init; }

    /// <summary>Used where a location has no employee picture of its own.</summary>
    public ServiceTypeIconsDictionary EmployeeIcons { get; init; } = [];

    /// <summary>The loaded location's picture of a service's employees, or else the common one.</summary>
    public Sprite? GetServiceTypeIcon(BuildingServiceType serviceType) =>
        Get.Service<LocationLoadService>().CurrentLocationInfo?.EmployeeSettings
            .Find(settings => settings.ServiceType == serviceType)?.EmployeeIcon ?? EmployeeIcons.Find(serviceType);
}

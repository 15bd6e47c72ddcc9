namespace Marrowick.UI;

/// <summary>Pictures by key, in the order in which the content lists them.</summary>
public abstract class IconTable<TKey> : OrderedDictionary<TKey, Sprite>
    where TKey : notnull
{
    /// <summary>The first picture, which some tables use as their fallback.</summary>
    public Sprite? First => Count > 0 ? GetAt(0).Value : null;

    public Sprite? Find(TKey key) => TryGetValue(key, out var icon) ? icon : null;
}

/// <summary>Pictures by id.</summary>
public sealed class IdIconsList : IconTable<string>;

/// <summary>The coin and the gem.</summary>
public sealed class CurrencyIconsList : IconTable<CurrencyType>;

/// <summary>Income packs by their number of hours.</summary>
public sealed class SoftCurrencyInHIconsList : IconTable<int>;

/// <summary>The HUD's offer buttons by store id.</summary>
public sealed class BundleHudButtonIconsList : IconTable<string>
{
    /// <summary>The product's own picture, or else the first one listed.</summary>
    public Sprite GetBundleButtonIcon(string storeId) => Find(storeId) ?? GetAt(0).Value;
}

/// <summary>Beer, bread and fish.</summary>
public sealed class ResourcesTypeSpriteDictionary : IconTable<ResourceType>;

/// <summary>Pictures by service: of the employees who work in it, or of the service itself.</summary>
public sealed class ServiceTypeIconsDictionary : IconTable<BuildingServiceType>;

/// <summary>Card pictures.</summary>
public sealed class PetTypeIconsList : IconTable<CardType>;

/// <summary>Chests by rarity.</summary>
public sealed class PetChestIconsList : IconTable<RarityType>;

/// <summary>Reward tile backgrounds by rarity number; 4 is for rewards counted in hours.</summary>
public sealed class InventoryItemRarityBackgroundList : IconTable<int>;

/// <summary>Resource packs by resource, then by their number of hours.</summary>
public sealed class ResourceInHIconsList : OrderedDictionary<ResourceType, Dictionary<int, Sprite>>
{
    public Sprite? Find(ResourceType resource, int hours) =>
        TryGetValue(resource, out var packs) ? packs.GetValueOrDefault(hours) : null;
}

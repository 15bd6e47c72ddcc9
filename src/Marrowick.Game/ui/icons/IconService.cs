/*
 * Looks up building and upgrade-line pictures by icon id, loading each of the two tables from the
 * asset catalog at its first lookup and keeping it in a field from then on.
 */
namespace Marrowick.UI;

/// <summary>A file of pictures by the icon ids that the economies use.</summary>
public sealed class BuildingIconSettings
{
    public IdIconsList Icons { get; init; } = [];
}

/// <summary>Finds the pictures of buildings and of upgrade lines.</summary>
public sealed class IconService : Service
{
    public const string BuildingIconsPath = "Locations/IconsData/BuildingIcons";
    public const string BuildingUpgradeIconsPath = "Locations/IconsData/BuildingUpgradeIcons";

    private IdIconsList? _buildingIcons;
    private IdIconsList? _buildingUpgradeIcons;

    public Sprite? GetBuildingIcon(string iconId) => Find(_buildingIcons ??= Load(BuildingIconsPath), iconId, "Building icon");

    public Sprite? GetBuildingUpgradeIcon(string iconId) =>
        Find(_buildingUpgradeIcons ??= Load(BuildingUpgradeIconsPath), iconId, "Building upgrade icon");

    /// <summary>
    /// A load that yields nothing gives an empty list, which the caller's ??= keeps like any other,
    /// so it is not tried again and each lookup in that table ends in the warning.
    /// </summary>
    private static IdIconsList Load(string path) => AssetCatalog.Load<BuildingIconSettings>(path)?.Icons ?? [];

    private static Sprite? Find(IdIconsList icons, string iconId, string kind)
    {
        var icon = icons.Find(iconId);
        if (icon is null)
            Log.Warning($"{kind} with id {iconId} was not found.".SetColorTag("red"));

        return icon;
    }
}

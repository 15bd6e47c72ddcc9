namespace Marrowick.UI;

/// <summary>How the world is tinted by day and by night.</summary>
public sealed class VisualSettings
{
    public Color ExteriorDefaultTint { get; init; } = Color.Hex(0xffffff);

    public Color ExteriorNightTint { get; init; } = Color.Hex(0xa8b0e0);

    /// <summary>Materials that every location shares, such as the people's, and that the night should tint.</summary>
    public List<Material> ExteriorSharedMaterials { get; } = [];

    public Material BuildingUpgradeGhostMaterial { get; } = Material.Ghost(Color.Hex(0x38b6ff, 0.72f));
}

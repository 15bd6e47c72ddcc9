namespace Marrowick.UI;

/// <summary>How the world is tinted by day and by night.</summary>
public sealed class VisualSettings
{
    public Color ExteriorDefaultTint { get; init; } = Color.Hex(0xffffff);

    public Color ExteriorNightTint { get; init; } = Color.Hex(0xffffff);
}

namespace Marrowick.Core;

/// <summary>The root of all tuning that is not economy data.</summary>
public sealed class SettingsLinker
{
    /// <summary>The loaded root, which the asset catalogue keeps for the run.</summary>
    public static SettingsLinker Asset =>
        AssetCatalog.Load<SettingsLinker>(nameof(SettingsLinker))
        ?? throw new InvalidOperationException("The settings are missing.");

    public GameplaySettings Gameplay { get; init; } = new();

    public EconomySettings Economy { get; init; } = new();

    public TemplateSettings Templates { get; } = new();

    public IconSettings IconSettings { get; init; } = new();

    public VisualSettings VisualSettings { get; init; } = new();

    public TutorialSettings TutorialSettings { get; init; } = new();

    public AdsSettings Ads { get; init; } = new();

    public AudioSettings Audio { get; } = new();

    public EventSettings EventSettings { get; init; } = new();
}

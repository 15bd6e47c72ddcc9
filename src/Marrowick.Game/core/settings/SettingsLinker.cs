namespace Marrowick.Core;

/// <summary>The root of all tuning that is not economy data.</summary>
public sealed class SettingsLinker
{
    // TODO(#4): AssetCatalog.Load each data section from content/settings.
    public GameplaySettings Gameplay { get; } = new();

    public EconomySettings Economy { get; } = new();

    public TemplateSettings Templates { get; } = new();

    public IconSettings IconSettings { get; } = new();

    public VisualSettings VisualSettings { get; } = new();

    public TutorialSettings TutorialSettings { get; } = new();

    public AdsSettings Ads { get; } = new();

    public AudioSettings Audio { get; } = new();

    public EventSettings EventSettings { get; } = new();
}

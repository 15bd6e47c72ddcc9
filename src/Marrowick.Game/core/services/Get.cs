using Veltrin.Platform;

namespace Marrowick.Core;

/// <summary>How all code reaches a service and the few objects that the whole game shares.</summary>
public static class Get
{
    private static Shared _shared = new();

    static Get() => Runtime.ResetOnShutdown(() =>
    {
        _shared.Platform?.Dispose();
        _shared = new Shared();
    });

    /// <summary>The outside services: those handed to the game at its start, or else the desktop's.</summary>
    public static PlatformServices Platform
    {
        get => _shared.Platform ??= PlatformServices.ForDesktop(Application.DataFolder, Application.ContentFolder);
        set => _shared.Platform = value;
    }

    /// <summary>What is posted here from any thread runs on the main thread in a later frame.</summary>
    public static SynchronizationContext UiContext => MainThread.Context;

    public static TutorialCommonVars TutorialVars => _shared.TutorialVars ??= new TutorialCommonVars();

    public static ViewCommonVars ViewVars => _shared.ViewVars ??= new ViewCommonVars();

    public static SettingsLinker Settings => _shared.Settings ??= SettingsLinker.Asset;

    public static GlobalEconomy GlobalEconomy =>
        EconomyUtils.GetEconomy<GlobalEconomy>() ?? throw new InvalidOperationException("The global economy is missing.");

    public static LocalizationUtils LocalizationUtils => _shared.LocalizationUtils ??= new LocalizationUtils();

    /// <summary>The builders of the analytics events.</summary>
    public static AnalyticsEvents Analytics => Service<AnalyticsService>().Events;

    /// <summary>The service of exactly this type.</summary>
    public static T Service<T>()
        where T : Service => ServiceLocator.Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>One run's objects, each made on first use.</summary>
    private sealed class Shared
    {
        public PlatformServices? Platform { get; set; }

        public LocalizationUtils? LocalizationUtils { get; set; }

        public TutorialCommonVars? TutorialVars { get; set; }

        public ViewCommonVars? ViewVars { get; set; }

        public SettingsLinker? Settings { get; set; }
    }
}

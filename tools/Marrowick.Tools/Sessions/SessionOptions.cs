using Veltrin.Platform;

namespace Marrowick.Tools;

/// <summary>How a game without a window is set up. The defaults give the same run every time.</summary>
public sealed record SessionOptions
{
    /// <summary>With none, a temporary folder that is removed at the end.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; } = 1;

    /// <summary>By default a Wednesday morning.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public (int Width, int Height) ScreenSize { get; init; } = (1440, 900);

    public bool IsDebug { get; init; }

    /// <summary>Whether the player is met as a newcomer, with the terms and the tutorials. Otherwise those are behind them.</summary>
    public bool IsNewcomer { get; init; }

    /// <summary>Puts other outside services in place of the desktop's.</summary>
    public Func<PlatformServices, PlatformServices>? Platform { get; init; }

    /// <summary>The machine's clipboard and controllers; without one, copying fails and nothing shakes.</summary>
    public IDevice? Device { get; init; }

    /// <summary>Runs at every start, before any service exists: the place to register or change assets.</summary>
    public Action? Prepare { get; init; }
}

namespace Veltrin.Engine;

/// <summary>All that a run takes from outside. The same options and the same inputs give the same run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public string ProductName { get; init; } = "";

    /// <summary>The product's dotted identifier.</summary>
    public string Identifier { get; init; } = "";

    /// <summary>Dot-separated integers.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>The two-letter name of the language that the system prefers.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The clipboard and the rumble motor; null when there is no window.</summary>
    public IDevice? Device { get; init; }

    /// <summary>Whether the debug tools can be reached.</summary>
    public bool IsDebug { get; init; }
}

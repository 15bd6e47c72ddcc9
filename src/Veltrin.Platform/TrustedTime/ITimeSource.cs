namespace Veltrin.Platform.TrustedTime;

/// <summary>Tells the time without asking the device's clock, which the player can set.</summary>
public interface ITimeSource
{
    /// <summary>False when there is nobody to ask, so that asking again is pointless.</summary>
    bool IsConfigured { get; }

    /// <summary>UTC according to the world-clock service. Never blocks; the task fails without a usable answer.</summary>
    Task<DateTime> AskWorldClockAsync();

    /// <summary>UTC according to the time server. Never blocks; the task fails without a usable answer.</summary>
    Task<DateTime> AskTimeServerAsync();
}

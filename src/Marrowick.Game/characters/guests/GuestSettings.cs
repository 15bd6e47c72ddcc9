namespace Marrowick.Characters;

/// <summary>How the guests of one location arrive.</summary>
public sealed class GuestSettings
{
    /// <summary>The vehicles that riders pick from.</summary>
    public List<string> GuestTransports { get; init; } = [];

    /// <summary>The weights of a single guest and of a pair.</summary>
    public List<float> DoubleGuestChance { get; init; } = [50f, 50f];
}

namespace Marrowick.Characters;

/// <summary>A kind of vehicle. Its name is also the name of its view template.</summary>
public sealed class TransportEconomyData
{
    public string Name { get; init; } = "";

    public int SeatsCount { get; init; } = 1;

    public float MovementSpeed { get; init; } = 3;
}

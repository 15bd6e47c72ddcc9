namespace Marrowick.Characters;

/// <summary>Holds a place in the service order for vehicles of their own; they are driven by <see cref="TransportSystem"/>.</summary>
public sealed class VehiclesSystem : Service;

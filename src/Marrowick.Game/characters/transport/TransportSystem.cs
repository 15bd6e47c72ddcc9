namespace Marrowick.Characters;

/// <summary>Makes the vehicles of the kinds the global economy lists, drives them every frame and drops them with the location.</summary>
public sealed class TransportSystem : Service
{
    private readonly Dictionary<string, TransportEconomyData> _kinds = [];
    private readonly SteppedList<Transport> _transports = new();
    private int _transportId;

    public IReadOnlyList<Transport> Transports => _transports.Items;

    public override void Init()
    {
        foreach (var kind in Get.GlobalEconomy.TransportItems)
            _kinds.Add(kind.Name, kind);

        Subscribe<EventLocationUnloaded>(_ => DestroyAll());
    }

    public override void Update(float deltaTime, float totalTime) => _transports.Step(deltaTime, totalTime);

    /// <summary>A new vehicle of a kind, bound to its view; none for a kind the economy does not list.</summary>
    public Transport? SpawnTransport(Vector3 spawnPos, string id, TransportView? view)
    {
        if (!_kinds.TryGetValue(id, out var kind))
            return null;

        var transport = new Transport(_transportId++, spawnPos, kind, view);
        view?.SetOrigin(transport.ViewOrigin);
        transport.OnDestroy += _transports.Remove;
        _transports.Add(transport);
        return transport;
    }

    private void DestroyAll() => _transports.Clear(transport => transport.Destroy());
}

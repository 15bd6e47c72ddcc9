namespace Marrowick.Characters;

/// <summary>Makes the vehicles of the kinds the global economy lists, drives them every frame and drops them with the location.</summary>
public sealed class TransportSystem : Service
{
    private readonly Dictionary<string, TransportEconomyData> _kinds = [];
    private readonly List<Transport> _transports = [];
    private readonly List<Transport> _transportsToRemove = [];
    private int _transportId;

    public IReadOnlyList<Transport> Transports => _transports;

    public override void Init()
    {
        foreach (var kind in Get.GlobalEconomy.TransportItems)
            _kinds.Add(kind.Name, kind);

        Subscribe<EventLocationUnloaded>(_ => DestroyAll());
    }

    public override void Update(float deltaTime, float totalTime)
    {
        foreach (var transport in _transportsToRemove)
            _transports.Remove(transport);

        _transportsToRemove.Clear();
        var count = _transports.Count;
        for (var i = 0; i < count && i < _transports.Count; i++)
            _transports[i].Update(deltaTime, totalTime);
    }

    /// <summary>A new vehicle of a kind, bound to its view; none for a kind the economy does not list.</summary>
    public Transport? SpawnTransport(Vector3 spawnPos, string id, TransportView? view)
    {
        if (!_kinds.TryGetValue(id, out var kind))
            return null;

        var transport = new Transport(_transportId++, spawnPos, kind, view);
        view?.SetOrigin(transport.ViewOrigin);
        transport.OnDestroy += _transportsToRemove.Add;
        _transports.Add(transport);
        return transport;
    }

    private void DestroyAll()
    {
        foreach (var transport in _transports.ToArray())
            transport.Destroy();

        _transports.Clear();
        _transportsToRemove.Clear();
    }
}

namespace Marrowick.Characters;

/// <summary>
/// The row of waiting spots in front of one or more places. Those who wait fill it from the front without gaps, move up
/// as the front leaves, and are turned away when it shuts.
/// </summary>
public sealed class InteractableObjectQueue
{
    private static int _globalId;

    private readonly QueuePlace[] _queuePlaces;
    private readonly Dictionary<object, List<IDisposable>> _occupierSubscriptions = new(ReferenceEqualityComparer.Instance);
    private bool _closingQueue;

    static InteractableObjectQueue() => Runtime.ResetOnShutdown(() => _globalId = 0);

    /// <param name="positions">Front first.</param>
    public InteractableObjectQueue(IReadOnlyList<Vector3> positions)
    {
        _queuePlaces = [.. positions.Select(position => new QueuePlace(position))];
        ID = _globalId++;
    }

    public int ID { get; }

    public bool IsAnyPlaceAvailable => Array.Exists(_queuePlaces, place => place.Occupier is null);

    public int OccupiedCount => _queuePlaces.Count(place => place.Occupier is not null);

    public IEnumerable<object> Occupiers => _queuePlaces.Select(place => place.Occupier).OfType<object>();

    /// <summary>Where newcomers walk first.</summary>
    public Vector3 GetLastQueuePlacePosition() => _queuePlaces[^1].Position;

    /// <summary>Takes the first free spot and tells the newcomer where it is at once; false when the row is full.</summary>
    public bool TryOccupyQueuePlace(object occupier, Action<Vector3, InteractableObjectQueueResult>? queueCallback)
    {
        var index = Array.FindIndex(_queuePlaces, place => place.Occupier is null);
        if (index < 0)
            return false;

        var place = _queuePlaces[index];
        (place.Occupier, place.QueueCallback) = (occupier, queueCallback);
        queueCallback?.Invoke(place.Position, Front(index));
        return true;
    }

    /// <summary>Lets someone out of the row; with <paramref name="isNeedRiseDenied"/> he or she is told so.</summary>
    public void FreeQueuePlace(object occupier, bool isNeedRiseDenied)
    {
        var place = Array.Find(_queuePlaces, spot => spot.Occupier == occupier);
        if (place is null)
            return;

        DisposeOccupierSubscriptions(occupier);
        place.Occupier = null;
        var callback = place.QueueCallback;
        place.QueueCallback = null;
        if (isNeedRiseDenied)
            callback?.Invoke(place.Position, InteractableObjectQueueResult.QueueDenied);

        if (!_closingQueue)
            RecalculateQueue();
    }

    /// <summary>Everyone behind a gap moves up one spot, front to back, each told once.</summary>
    public void RecalculateQueue()
    {
        for (var i = 1; i < _queuePlaces.Length; i++)
        {
            var (ahead, place) = (_queuePlaces[i - 1], _queuePlaces[i]);
            if (ahead.Occupier is not null || place.Occupier is null)
                continue;

            (ahead.Occupier, ahead.QueueCallback) = (place.Occupier, place.QueueCallback);
            (place.Occupier, place.QueueCallback) = (null, null);
            ahead.QueueCallback?.Invoke(ahead.Position, Front(i - 1));
        }
    }

    /// <summary>Turns everyone away, front first; the row can be used again afterwards.</summary>
    public void CloseQueue()
    {
        _closingQueue = true;
        foreach (var place in _queuePlaces)
        {
            if (place.Occupier is { } occupier)
                DisposeOccupierSubscriptions(occupier);

            var callback = place.QueueCallback;
            (place.Occupier, place.QueueCallback) = (null, null);
            callback?.Invoke(place.Position, InteractableObjectQueueResult.QueueDenied);
        }

        _closingQueue = false;
    }

    /// <summary>Keeps something that ends when the occupier leaves the row.</summary>
    public void AddSubscriptionFrom(object occupier, IDisposable subscription)
    {
        _occupierSubscriptions.AddAndHandleKey(occupier, (_, subscriptions) => subscriptions.Add(subscription));
    }

    public void DisposeOccupierSubscriptions(object? occupier)
    {
        if (occupier is null || !_occupierSubscriptions.Remove(occupier, out var subscriptions))
            return;

        foreach (var subscription in subscriptions)
            subscription.Dispose();
    }

    private static InteractableObjectQueueResult Front(int index) =>
        index == 0 ? InteractableObjectQueueResult.Perform : InteractableObjectQueueResult.MoveNext;

    /// <summary>One waiting spot.</summary>
    private sealed class QueuePlace(Vector3 position)
    {
        public Vector3 Position => position;

        public Action<Vector3, InteractableObjectQueueResult>? QueueCallback { get; set; }

        public object? Occupier { get; set; }
    }
}

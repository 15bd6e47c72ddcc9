namespace Marrowick.Characters;

/// <summary>Keeps someone in line for the next place of a building that comes free, until disposed.</summary>
public sealed class AvailableInteractableObjectSubscription : IDisposable
{
    private readonly InteractableObjectsSystem _system;
    private readonly Building _building;
    private readonly Action _action;
    private bool _isDisposed;

    public AvailableInteractableObjectSubscription(InteractableObjectsSystem system, Building building, Action action)
    {
        (_system, _building, _action) = (system, building, action);
        system.AddWaiting(building, action);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _system.RemoveWaiting(_building, _action);
    }
}

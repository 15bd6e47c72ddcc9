namespace Marrowick.Core;

/// <summary>A handle that runs its actions when it is first disposed.</summary>
public sealed class ObservableDisposable(Action? onDispose = null) : IDisposable
{
    public event Action? OnDispose = onDispose;

    public void Dispose()
    {
        var actions = OnDispose;
        OnDispose = null;
        actions?.Invoke();
    }
}

/// <summary>For owners that collect the handles of their listeners.</summary>
public static class DisposableCollectionExtensions
{
    /// <summary>Disposes every handle and empties the list.</summary>
    public static void DisposeAll(this List<IDisposable> handles)
    {
        foreach (var handle in handles)
            handle.Dispose();

        handles.Clear();
    }
}

namespace Veltrin.Engine;

/// <summary>Calls code whose failure must not take its caller down.</summary>
public static class Guard
{
    /// <summary>Runs each listener of an action in turn, logging what it throws.</summary>
    public static void Run(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <inheritdoc cref="Run(Action?)"/>
    public static void Run<T>(Action<T>? action, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

namespace Marrowick.World;

/// <summary>Writes to values that views listen to, so that a failing view is logged and cannot stop the rules.</summary>
public static class ViewGuard
{
    public static void Set<T>(EventVariable<T> variable, T value) =>
        Run((variable, value), static write => write.variable.Value = write.value);

    public static void Set<TKey, TValue>(ObservableDictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull =>
        Run((map, key, value), static write => write.map[write.key] = write.value);

    public static void ForceEvent<T>(EventVariable<T> variable) => Run(variable, static target => target.ForceEvent());

    private static void Run<TState>(TState state, Action<TState> write)
    {
        try
        {
            write(state);
        }
        catch (Exception exception)
        {
            Log.Error($"[View] {exception}");
        }
    }
}

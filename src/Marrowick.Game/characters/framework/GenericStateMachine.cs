namespace Marrowick.Characters;

/// <summary>The state of a character or a vehicle, and who hears of its changes.</summary>
public sealed class GenericStateMachine<T>
    where T : struct, Enum
{
    /// <summary>The previous state and the next.</summary>
    public event Action<T, T>? OnTransition;

    public T State { get; private set; }

    public T PrevState { get; private set; }

    /// <summary>Sets the state without telling anyone.</summary>
    public void Initialize(T state) => State = state;

    /// <summary>Also a switch to the state already held is recorded and told.</summary>
    public void Switch(T next)
    {
        PrevState = State;
        State = next;
        OnTransition?.Invoke(PrevState, next);
    }
}

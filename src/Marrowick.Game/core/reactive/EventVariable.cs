namespace Marrowick.Core;

/// <summary>The side of a reactive value that is handed to those who only watch it.</summary>
public interface IEventVariable<T>
{
    T Value { get; }

    T PreviousValue { get; }

    /// <summary>Appends a listener; with <paramref name="execute"/> it is also called at once with the current value.</summary>
    void AddListener(Action<T> listener, bool execute = false);

    /// <summary>The same, and adds to <paramref name="subscriptions"/> a handle whose disposal removes the listener.</summary>
    void AddListener(ICollection<IDisposable>? subscriptions, Action<T> listener, bool execute = false);

    void RemoveListener(Action<T> listener);
}

/// <summary>A value that tells its listeners when it changes. Objects count as changed only when another one is assigned.</summary>
public sealed class EventVariable<T>(T defaultValue = default!, Action<T>? listener = null) : IEventVariable<T>, IDisposable
{
    private static readonly bool ComparesByValue = typeof(T).IsValueType || typeof(T) == typeof(string);

    private Action<T>? _onValueChanged = listener;

    public T Value
    {
        get;
        set
        {
            if (ComparesByValue ? EqualityComparer<T>.Default.Equals(field, value) : ReferenceEquals(field, value))
                return;

            PreviousValue = field;
            field = value;
            _onValueChanged?.Invoke(value);
        }
    } = defaultValue;

    public T PreviousValue { get; private set; } = defaultValue;

    public static implicit operator T(EventVariable<T> variable) => variable.Value;

    public void AddListener(Action<T> listener, bool execute = false) => AddListener(null, listener, execute);

    public void AddListener(ICollection<IDisposable>? subscriptions, Action<T> listener, bool execute = false)
    {
        _onValueChanged += listener;
        subscriptions?.Add(new ObservableDisposable(() => RemoveListener(listener)));
        if (execute)
            listener(Value);
    }

    public void RemoveListener(Action<T> listener) => _onValueChanged -= listener;

    /// <summary>Changes the value and forgets the one before it, so that neither keeps what it refers to alive.</summary>
    public void Reset(T value)
    {
        Value = value;
        PreviousValue = value;
    }

    /// <summary>Tells the listeners the current value, as after changing a list in place.</summary>
    public void ForceEvent() => _onValueChanged?.Invoke(Value);

    /// <summary>Removes every listener.</summary>
    public void Dispose() => _onValueChanged = null;
}

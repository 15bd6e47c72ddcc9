namespace Marrowick.Core;

/// <summary>Something a system steps every frame.</summary>
public interface IStepped
{
    void Update(float deltaTime, float totalTime);
}

/// <summary>
/// What a system steps every frame. One may leave, or bring others, while the list is being stepped: those that leave go
/// at the start of the next step, and those that join wait for it.
/// </summary>
public sealed class SteppedList<T>
    where T : IStepped
{
    private readonly List<T> _items = [];
    private readonly List<T> _leaving = [];

    public IReadOnlyList<T> Items => _items;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item) => _leaving.Add(item);

    public void Step(float deltaTime, float totalTime)
    {
        foreach (var item in _leaving)
            _items.Remove(item);

        _leaving.Clear();
        var count = _items.Count;
        for (var i = 0; i < count && i < _items.Count; i++)
            _items[i].Update(deltaTime, totalTime);
    }

    /// <summary>Ends every one, whose ending may not touch the list, and forgets them all.</summary>
    public void Clear(Action<T> end)
    {
        foreach (var item in _items.ToArray())
            end(item);

        _items.Clear();
        _leaving.Clear();
    }
}

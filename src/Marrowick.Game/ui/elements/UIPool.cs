namespace Marrowick.UI;

/// <summary>Recycles the items of a list. Each item is put back only once, and only into the pool that it came from.</summary>
public sealed class UIPool<T>(Node container, Template<T> template, Action<T>? onCreate = null)
    where T : UIElement
{
    private readonly Stack<T> _returned = [];
    private readonly List<T> _spawned = [];

    /// <summary>A pool whose items are built by a factory and named after their class.</summary>
    public UIPool(Node container, Func<T> build, Action<T>? onCreate = null)
        : this(container, new Template<T>(typeof(T).Name, build), onCreate)
    {
    }

    public Template<T> Template => template;

    public IReadOnlyList<T> SpawnedList => _spawned;

    public T Get(bool open = true, bool setAsLastSibling = true)
    {
        if (!_returned.TryPop(out var element))
        {
            element = template.Instantiate(container);
            element.Init();
            onCreate?.Invoke(element);
        }

        if (open)
            element.Open();

        _spawned.Add(element);
        if (setAsLastSibling)
            element.Node.MoveToLastSibling();

        return element;
    }

    public void Put(T? element, bool closeInstantly = false)
    {
        if (element is null)
            return;

        element.PoolReset();
        element.Close(closeInstantly);
        _returned.Push(element);
        _spawned.Remove(element);
    }

    public void PutAll(bool closeInstantly = true)
    {
        while (_spawned is [.., var last])
            Put(last, closeInstantly);
    }
}

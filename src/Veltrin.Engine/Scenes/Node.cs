namespace Veltrin.Engine.Scenes;

/// <summary>
/// One object of the scene tree: a place in space, ordered children and the components that give it behaviour.
/// A new tree is detached and asleep; it wakes when it is put under a live scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are switched on, under a live scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            var siblings = Parent._children;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.OnChildrenChanged();
        }
    }

    internal static Node CreateLiveRoot(string name) => new(name) { ActiveInHierarchy = true };

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Appends a child, which keeps its local placement, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <inheritdoc cref="AddChild"/>
    public Node Add(Node child) => AddChild(child);

    /// <summary>Moves the node to the end of another node's children; with none it is detached and falls asleep.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || _isBeingDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent.Path}'.");

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        var formerParent = Parent;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnParentChanged(formerParent);
        if (keepWorldPlacement)
            (Position, Rotation) = (position, rotation);

        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the node; the components below it wake, enable or disable inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || _isBeingDestroyed)
            return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it; on a live node it wakes inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Ends the node and everything below it at once: all is disabled, then destroyed.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();
        DestroyTree();
        Detach();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>The node was put under another parent, or under none.</summary>
    protected virtual void OnParentChanged(Node? formerParent)
    {
    }

    /// <summary>A child was added, removed, moved among its siblings or switched.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary><see cref="ActiveInHierarchy"/> changed; runs before any component hears of it.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        if (parent?._children.Remove(this) == true)
            parent.OnChildrenChanged();
    }

    // The whole subtree takes its new state first, so that no callback sees it half switched.
    private void RefreshActivity()
    {
        var active = ActiveSelf && !_isBeingDestroyed && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
            return;

        using var affected = Scratch<Component>.Rent();
        SpreadActivity(active, affected.Items);
        foreach (var component in affected.Items)
        {
            if (!active)
                component.StopAllRoutines();
            component.Refresh();
        }
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        OnActivityChanged();
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf && !child._isBeingDestroyed)
                child.SpreadActivity(active, affected);
        }
    }

    private void DestroyTree()
    {
        _isBeingDestroyed = true;
        foreach (var component in _components.ToArray())
            component.End();

        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this && !child._isBeingDestroyed)
                child.DestroyTree();
        }

        IsDestroyed = true;
    }
}

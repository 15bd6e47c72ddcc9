namespace Veltrin.Engine.Scenes;

/// <summary>A named recipe for a scene object. Every use builds a tree of its own.</summary>
public abstract class Template(string name)
{
    public string Name { get; } = name;

    /// <summary>Builds a detached, sleeping tree and returns its root, which bears the template's name.</summary>
    public abstract Node BuildNode();

    public override string ToString() => Name;
}

/// <summary>A template whose factory returns the root node, or a component on the root node.</summary>
public sealed class Template<T>(string name, Func<T> factory) : Template(name)
    where T : class
{
    /// <summary>Builds a detached, sleeping tree.</summary>
    public T Build()
    {
        var built = factory();
        RootOf(built).Name = Name;
        return built;
    }

    public override Node BuildNode() => RootOf(Build());

    /// <summary>Builds the tree and puts it under a parent (by default the stage), where it wakes inside the call.</summary>
    public T Instantiate(Node? parent = null)
    {
        var built = Build();
        RootOf(built).SetParent(parent ?? Stage.Root);
        return built;
    }

    /// <summary>Builds the tree and wakes it on the stage, already in place.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation)
    {
        var built = Build();
        var root = RootOf(built);
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        root.SetParent(Stage.Root);
        return built;
    }

    private Node RootOf(T built) => built switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new InvalidOperationException($"The template '{Name}' builds neither a node nor a component."),
    };
}

namespace Veltrin.Engine.Scenes;

/// <summary>A scene that is on the stage, with its place in the list of scenes.</summary>
public sealed record Scene(string Name, int BuildIndex, Node Root);

/// <summary>The live tree, and the scenes that are loaded onto it side by side.</summary>
public static class Stage
{
    private static readonly List<Template> SceneList = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<Action> Requests = [];

    /// <summary>Raised after the objects of a scene have woken and before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>What is put here lives, whichever scenes come and go, until it is destroyed.</summary>
    public static Node Root { get; private set; } = Node.CreateLiveRoot("Stage");

    public static IReadOnlyList<Scene> Scenes => LoadedScenes;

    /// <summary>Appends a scene to the list of scenes; its build index is its place there.</summary>
    public static void AddScene(Template scene) => SceneList.Add(scene);

    /// <summary>Loads a scene now, beside those already loaded.</summary>
    public static Scene Load(string name)
    {
        var index = SceneList.FindIndex(scene => scene.Name == name);
        if (index < 0)
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        var scene = new Scene(name, index, SceneList[index].BuildNode());
        LoadedScenes.Add(scene);
        Root.Add(scene.Root);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads a scene at the beginning of the next frame. Loads and unloads happen in the order asked for.</summary>
    public static void RequestLoad(string name, Action? loaded = null) => Requests.Enqueue(() =>
    {
        Load(name);
        loaded?.Invoke();
    });

    /// <summary>Destroys a scene, when it is loaded, at the beginning of the next frame.</summary>
    public static void RequestUnload(string name, Action? unloaded = null) => Requests.Enqueue(() =>
    {
        if (LoadedScenes.Find(scene => scene.Name == name) is { } scene)
        {
            LoadedScenes.Remove(scene);
            scene.Root.Destroy();
            SceneUnloaded?.Invoke(scene);
        }

        unloaded?.Invoke();
    });

    /// <summary>Every component of a kind on the active nodes. This walks the whole tree.</summary>
    public static List<T> FindAll<T>()
        where T : class => Root.GetAllInChildren<T>();

    internal static void ServeRequests()
    {
        for (var waiting = Requests.Count; waiting > 0; waiting--)
            Guard.Run(Requests.Dequeue());
    }

    internal static void Clear()
    {
        Root.Destroy();
        Root = Node.CreateLiveRoot("Stage");
        SceneList.Clear();
        LoadedScenes.Clear();
        Requests.Clear();
        SceneLoaded = SceneUnloaded = null;
    }
}

namespace Marrowick.Core;

/// <summary>A scene component of which there is one, reachable from anywhere. A later duplicate removes itself as it wakes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? _instance;

    static SceneSingleton() => Runtime.ResetOnShutdown(() => (_instance, OnInstance, AwakeDone) = (null, null, false));

    /// <summary>Actions that wait for the instance to wake; each runs once.</summary>
    public static event Action<T>? OnInstance;

    /// <summary>The instance, for callers that know its scene is loaded.</summary>
    public static T Instance => Find() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>Whether an instance is recorded; nothing is looked up.</summary>
    public static bool HasInstance => _instance.Exists();

    public static bool AwakeDone { get; private set; }

    /// <summary>The recorded instance, else the one in the loaded scenes, else none.</summary>
    public static T? Find()
    {
        if (HasInstance)
            return _instance;

        var found = Stage.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error($"[SceneSingleton] Something went really wrong - there should never be more than 1 {typeof(T).FullName}! "
                + "Reopening the scene might fix it. ");
        }

        return _instance = found.FirstOrDefault();
    }

    /// <summary>The instance, made on a node of its own, which outlasts every scene, when there is none.</summary>
    public static T CreateInstance()
    {
        if (HasInstance)
            return _instance!;
        if (Find() is not { } existing)
            return Stage.Root.Add(new Node(typeof(T).Name)).Add(Activator.CreateInstance<T>());

        Log.Warning($"[SceneSingleton]: You trying to create instance of {typeof(T).FullName}, but it is already existing!");
        return existing;
    }

    /// <summary>Runs an action with the instance: at once when there is one, else when it wakes.</summary>
    public static void SubscribeOnInstance(Action<T>? action)
    {
        if (HasInstance)
            action?.Invoke(_instance!);
        else
            OnInstance += action;
    }

    /// <summary>Runs once as the instance wakes, before the waiting actions.</summary>
    protected virtual void Init()
    {
    }

    protected sealed override void OnAwake()
    {
        if (HasInstance && _instance != this)
        {
            Node.Destroy();
        }
        else
        {
            _instance = (T)this;
            Init();
            var waiting = OnInstance;
            OnInstance = null;
            waiting?.Invoke((T)this);
        }

        AwakeDone = true;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}

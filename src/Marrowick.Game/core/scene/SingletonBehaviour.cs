namespace Marrowick.Core;

/// <summary>A smaller singleton, known only to its own class and only once it has woken.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    protected static T? Instance { get; private set; }

    protected override void OnAwake()
    {
        if (!Instance.Exists())
        {
            Instance = (T)this;
            return;
        }

        Log.Warning($"Duplicate subclass of type {typeof(T).FullName}! eliminating {Node.Name} while preserving {Instance.Node.Name}");
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

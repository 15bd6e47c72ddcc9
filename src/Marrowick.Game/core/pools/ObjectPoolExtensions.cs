namespace Marrowick.Core;

/// <summary>Spawning from and releasing to the shared pool. Until that has woken, a spawn is a plain instantiation.</summary>
public static class ObjectPoolExtensions
{
    private static ExpandablePool? Shared => CommonLocalPool.HasInstance && CommonLocalPool.AwakeDone ? CommonLocalPool.Instance.Pool : null;

    public static T Spawn<T>(this Template<T> template, Vector3 position = default)
        where T : class, IScenePoolObject => template.Spawn(position, Quaternion.Identity);

    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion rotation)
        where T : class, IScenePoolObject => Shared?.Spawn(template, position, rotation) ?? template.Instantiate(position, rotation);

    /// <summary>Gives an object back; harmless when it is back already.</summary>
    public static void Release(this IScenePoolObject clone) => Shared?.Release(clone);

    /// <summary>Has an action run once, at the object's next release.</summary>
    public static void AddOnReleaseHandler(this IScenePoolObject clone, Action action) => Shared?.AddReleaseHandler(clone, action);
}

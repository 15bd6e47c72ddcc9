using System.Runtime.CompilerServices;

namespace Marrowick.Core;

/// <summary>One <see cref="ScenePool"/> per template, each made on first use.</summary>
public sealed class ExpandablePool(Node? container, Action<IScenePoolObject>? overrideReleaseAction = null)
{
    private readonly Dictionary<Template, ScenePool> _poolsByTemplate = [];
    private readonly ConditionalWeakTable<IScenePoolObject, ScenePool> _poolsByClone = [];
    private readonly ConditionalWeakTable<IScenePoolObject, List<Action>> _releaseHandlers = [];

    /// <summary>Raised for every release of one of this pool's clones, also for one that was back already.</summary>
    public event Action<IScenePoolObject>? OnAfterRelease;

    /// <summary>Where new clones are made and released ones parked.</summary>
    public Node? Container { get; set; } = container;

    public void Warm<T>(Template<T> template, int count)
        where T : class, IScenePoolObject
    {
        for (var i = 0; i < count; i++)
            PoolOf(template).Warm();
    }

    public T Spawn<T>(Template<T> template)
        where T : class, IScenePoolObject => Spawn(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Hands out a clone; its spawn hook runs once it is in place.</summary>
    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : class, IScenePoolObject
    {
        var clone = (T)PoolOf(template).Spawn(callOnSpawn: false);
        (clone.Node.Position, clone.Node.Rotation) = (position, rotation);
        clone.OnSpawnFromPool();
        return clone;
    }

    /// <summary>Takes a clone back; false when it is back already or is not one of this pool's.</summary>
    public bool Release(IScenePoolObject clone)
    {
        if (!_poolsByClone.TryGetValue(clone, out var pool))
            return false;

        var released = pool.Release(clone);
        OnAfterRelease?.Invoke(clone);
        return released;
    }

    public void ReleaseAll()
    {
        foreach (var pool in _poolsByTemplate.Values.ToArray())
            pool.ReleaseAll();
    }

    /// <summary>Has an action run once, at the clone's next release.</summary>
    public void AddReleaseHandler(IScenePoolObject clone, Action action) => _releaseHandlers.GetOrCreateValue(clone).Add(action);

    public int GetSpawnedCount(Template template) => _poolsByTemplate.GetValueOrDefault(template)?.GetSpawnedCount() ?? 0;

    private ScenePool PoolOf<T>(Template<T> template)
        where T : class, IScenePoolObject => _poolsByTemplate.GetValueOrDefault(template) ?? CreatePoolForTemplate(template);

    private ScenePool CreatePoolForTemplate<T>(Template<T> template)
        where T : class, IScenePoolObject
    {
        var pool = new ScenePool(Container, () => template.Instantiate(Container), overrideReleaseAction);
        pool.OnWarm += clone => _poolsByClone.Add(clone, pool);
        pool.OnRelease += RunReleaseHandlers;
        return _poolsByTemplate[template] = pool;
    }

    private void RunReleaseHandlers(IScenePoolObject clone)
    {
        if (_releaseHandlers.Remove(clone, out var handlers))
            handlers.ForEach(static handler => handler());
    }
}

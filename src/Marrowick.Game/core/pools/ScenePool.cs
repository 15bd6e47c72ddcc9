namespace Marrowick.Core;

/// <summary>The clones of one template. It grows by one whenever it is empty, and hands out the clone that has rested longest.</summary>
/// <param name="container">Where released clones are parked; with none they stay where they are.</param>
/// <param name="warmFunc">Makes a new clone.</param>
/// <param name="overrideReleaseAction">Takes the place of deactivating a released clone.</param>
public sealed class ScenePool(Node? container, Func<IScenePoolObject> warmFunc, Action<IScenePoolObject>? overrideReleaseAction = null)
{
    private readonly List<IScenePoolObject> _spawnedClones = [];
    private readonly List<IScenePoolObject> _pooledClones = [];

    public event Action<IScenePoolObject>? OnWarm;

    public event Action<IScenePoolObject>? OnRelease;

    public int GetSpawnedCount()
    {
        ForgetDestroyed(_spawnedClones);
        return _spawnedClones.Count;
    }

    public void Warm()
    {
        ForgetDestroyed(_spawnedClones);
        var clone = warmFunc();
        _pooledClones.Add(clone);
        OnWarm?.Invoke(clone);
        clone.Node.SetActive(false);
    }

    public IScenePoolObject Spawn(bool callOnSpawn = true)
    {
        ForgetDestroyed(_pooledClones);
        if (_pooledClones.Count == 0)
            Warm();

        var clone = _pooledClones[0];
        _pooledClones.RemoveAt(0);
        _spawnedClones.Add(clone);
        clone.Node.SetActive(true);
        if (callOnSpawn)
            clone.OnSpawnFromPool();

        return clone;
    }

    /// <summary>Takes a clone back; false when it is back already or has been destroyed.</summary>
    public bool Release(IScenePoolObject clone)
    {
        _spawnedClones.Remove(clone);
        if (clone.Node.IsDestroyed || _pooledClones.Contains(clone))
            return false;

        // Listed first, because the hook may itself ask for the release.
        _pooledClones.Add(clone);
        clone.OnReturnToPool();
        if (overrideReleaseAction is null)
            clone.Node.SetActive(false);
        else
            overrideReleaseAction(clone);

        Tween.KillAll(clone);
        Tween.KillAll(clone.Node);
        if (container.Exists())
            clone.Node.SetParent(container);

        OnRelease?.Invoke(clone);
        return true;
    }

    public void ReleaseAll()
    {
        while (_spawnedClones.Count > 0)
            Release(_spawnedClones[0]);
    }

    // A clone that was hung under another object dies with that object.
    private static void ForgetDestroyed(List<IScenePoolObject> clones) => clones.RemoveAll(static clone => clone.Node.IsDestroyed);
}

namespace Marrowick.Core;

/// <summary>A component on the root of a template whose clones are kept for reuse.</summary>
public interface IScenePoolObject
{
    Node Node { get; }

    void OnSpawnFromPool();

    void OnReturnToPool();
}

/// <summary>A pooled marker that has nothing to set up or put away.</summary>
public class SimpleScenePoolObject : Component, IScenePoolObject
{
    void IScenePoolObject.OnSpawnFromPool()
    {
    }

    void IScenePoolObject.OnReturnToPool()
    {
    }
}

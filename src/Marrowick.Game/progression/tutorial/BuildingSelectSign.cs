namespace Marrowick.Progression;

/// <summary>The arrow that bobs over the one building a tutorial asks the player to select.</summary>
public sealed class BuildingSelectSign(Node arrow) : Component, IScenePoolObject
{
    private const float BobHeight = 0.35f;
    private const float BobsPerSecond = 1.2f;

    void IScenePoolObject.OnSpawnFromPool()
    {
    }

    void IScenePoolObject.OnReturnToPool()
    {
    }

    protected override void OnUpdate() =>
        arrow.LocalPosition = new Vector3(0, BobHeight * MathF.Sin(Time.RealTotal * MathF.Tau * BobsPerSecond), 0);
}

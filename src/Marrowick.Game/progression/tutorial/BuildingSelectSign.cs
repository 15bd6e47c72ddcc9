namespace Marrowick.Progression;

/// <summary>
/// The arrow that bobs over the one building a tutorial asks the player to select. It floats above the roofs, so a tap
/// on the arrow itself selects the building too.
/// </summary>
public sealed class BuildingSelectSign(Node arrow, BuildingSelectSignHitbox hitbox) : Component, IScenePoolObject
{
    private const float BobHeight = 0.35f;
    private const float BobsPerSecond = 1.2f;

    /// <summary>
    /// The middle of the arrow at rest, where a player taps it. It stands still while the arrow bobs, and the arrow's box
    /// covers it at every height of the bob.
    /// </summary>
    public Vector3 TapPoint => hitbox.Node.Position - arrow.Position + Node.Position;

    public void SetBuilding(BuildingView? view) => hitbox.View = view;

    void IScenePoolObject.OnSpawnFromPool()
    {
    }

    void IScenePoolObject.OnReturnToPool() => hitbox.View = null;

    protected override void OnUpdate() =>
        arrow.LocalPosition = new Vector3(0, BobHeight * MathF.Sin(Time.RealTotal * MathF.Tau * BobsPerSecond), 0);
}

/// <summary>Marks the arrow's collider: a tap on it is a tap on the building that it points at.</summary>
public sealed class BuildingSelectSignHitbox : Component
{
    public BuildingView? View { get; set; }
}

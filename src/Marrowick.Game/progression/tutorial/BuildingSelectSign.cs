namespace Marrowick.Progression;

/// <summary>
/// The arrow that bobs over the one building a tutorial asks the player to select. It floats above the roofs, so a tap
/// on the arrow itself selects the building too.
/// </summary>
public sealed class BuildingSelectSign(Node arrow, BuildingSelectSignHitbox hitbox) : Component, IScenePoolObject
{
    /// <summary>How high over its place the arrow's tip floats, clear of the roofs.</summary>
    public const float TipHeight = 5;

    // How high over the floor of the building the tip seems to point, seen from the camera: about a bed's height.
    private const float SightHeight = 1.5f;

    private const float BobHeight = 0.35f;
    private const float BobsPerSecond = 1.2f;

    /// <summary>
    /// The middle of the arrow at rest, where a player taps it. It stands still while the arrow bobs, and the arrow's box
    /// covers it at every height of the bob.
    /// </summary>
    public Vector3 TapPoint => hitbox.Node.Position - arrow.Position + Node.Position;

    public void SetBuilding(BuildingView? view) => hitbox.View = view;

    /// <summary>
    /// Where the arrow stands to point at a spot on a building's floor. Straight over the spot, seen from the camera's
    /// slant, the arrow would show over the building's back wall, which two rooms of a house share; it stands nearer the
    /// camera instead, by as much as its height, so that its tip shows over the spot itself.
    /// </summary>
    public static Vector3 PlaceOver(Vector3 spot)
    {
        var toCamera = Vector3.Normalize(GameCamera.StandOff);
        var shift = (TipHeight - SightHeight) / toCamera.Y;
        return spot + (new Vector3(toCamera.X, 0, toCamera.Z) * shift);
    }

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

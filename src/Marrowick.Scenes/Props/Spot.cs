namespace Marrowick.Scenes.Props;

/// <summary>A place on a ground plan and the way it faces, in degrees.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>The spot that lies to this one's right and ahead of it, turned further.</summary>
    public Spot Step(double right, double ahead, double turn = 0)
    {
        var position = Position + Vector3.Transform(Shorthand.V(right, 0, ahead), Rotation);
        return new Spot(position.X, position.Z, Yaw + (float)turn);
    }
}

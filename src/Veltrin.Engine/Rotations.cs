namespace Veltrin.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; a yaw of 90 turns forward into right.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathEx.DegreesToRadians, x * MathEx.DegreesToRadians, z * MathEx.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The upright rotation whose forward is the direction; none for a direction of zero.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var level = MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The blend of two rotations the short way; <paramref name="t"/> is held to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, MathEx.Clamp01(t));

    /// <summary>The Euler angles, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn.
        var (yaw, roll) = MathF.Abs(matrix.M32) < 0.99999f
            ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : (MathF.Atan2(-matrix.M13, matrix.M11), 0f);
        return new Vector3(pitch, yaw, roll) * MathEx.RadiansToDegrees;
    }

    public static bool IsNear(this Quaternion left, Quaternion right) => MathF.Abs(Quaternion.Dot(left, right)) > 0.999999f;
}

namespace Ferrovane.Engine;

/// <summary>Rotations in our space: x right, y up, z forward; Euler degrees apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromDegrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion FromDegrees(Vector3 angles) => FromDegrees(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), float.DegreesToRadians(degrees));

    /// <summary>Euler angles, each in 0..360.</summary>
    public static Vector3 ToDegrees(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one motion; it is all reported as yaw.
        return level > 1e-4f
            ? new(Turn(pitch), Turn(MathF.Atan2(m.M31, m.M33)), Turn(MathF.Atan2(m.M12, m.M22)))
            : new(Turn(pitch), Turn(MathF.Atan2(-m.M13, m.M11)), 0);

        static float Turn(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(float.RadiansToDegrees(radians), 360);
    }

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Direction();
        if (x == Vector3.Zero)
            x =
                MathF.Abs(z.X) < 0.9f
                    ? (Vector3.UnitX - z * z.X).Direction()
                    : Vector3.Cross(Vector3.UnitY, z).Direction();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)
        );
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, rotation);
}

namespace Quenvar.Engine;

/// <summary>Rotations as pitch (x, positive looks down), yaw (y, the compass heading) and roll (z), in degrees.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians,
            pitch * Maths.DegreesToRadians,
            roll * Maths.DegreesToRadians
        );

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle in [0, 360), to a thousandth of a degree so that an authored 90 reads back as 90.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        double level = Math.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
        float pitch = Degrees(-matrix.M32, level);
        return level < 1e-4
            ? new Vector3(pitch, Degrees(-matrix.M13, matrix.M11), 0)
            : new Vector3(pitch, Degrees(matrix.M31, matrix.M33), Degrees(matrix.M12, matrix.M22));

        static float Degrees(double y, double x) =>
            Maths.Repeat((float)Math.Round(double.RadiansToDegrees(Math.Atan2(y, x)), 3), 360);
    }

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );
}

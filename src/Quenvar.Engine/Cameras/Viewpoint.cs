namespace Quenvar.Engine;

/// <summary>Where a camera stands, which way it looks and how wide it sees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Turns by yaw and pitch rather than along the shortest arc, so that the horizon stays level.</summary>
    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? from : to;
        Vector3 a = Rotations.ToEuler(from.Rotation);
        Vector3 b = Rotations.ToEuler(to.Rotation);
        Vector3 angles = new(Maths.LerpAngle(a.X, b.X, t), Maths.LerpAngle(a.Y, b.Y, t), Maths.LerpAngle(a.Z, b.Z, t));
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            Rotations.FromEuler(angles),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
    }
}

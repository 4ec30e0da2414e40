/*
 * Finds where a ray enters a box about the origin by cutting the ray with three pairs of planes.
 * The latest entry and the earliest exit bound the stretch inside. The base class brings rays and
 * points into this space first.
 */
namespace Quenvar.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float Reach => Size.Length() / 2;

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);

    private protected override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = default;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            // A ray parallel to this pair of faces cannot cross them, so it need only start
            // between them; dividing by zero is avoided.
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            float facing = -MathF.CopySign(1, direction[axis]);
            float near = (facing * half - origin[axis]) / direction[axis];
            exit = Math.Min(exit, (-facing * half - origin[axis]) / direction[axis]);
            if (near > distance)
            {
                distance = near;
                normal = Vector3.Zero.WithElement(axis, facing);
            }
        }
        // A start inside gives a negative entry, and a miss puts the exit before the entry.
        return distance >= 0 && distance <= exit;
    }
}

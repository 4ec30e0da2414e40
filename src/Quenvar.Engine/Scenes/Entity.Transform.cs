namespace Quenvar.Engine;

// The world is left-handed with y up: yaw 0 faces +z and yaw 90 faces +x. Angles are degrees.
public sealed partial class Entity
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>Changes whenever the world matrix does, so that what is derived from it can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return field;
        }
        private set;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The compass heading in [0, 360). Setting it stands the entity upright.</summary>
    public float Yaw
    {
        get => Euler.Y;
        set => Euler = new Vector3(0, value, 0);
    }

    /// <summary>The product of the scales from the root down, which ignores the rotations between them.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private void Move<T>(ref T held, T value)
        where T : IEquatable<T>
    {
        if (held.Equals(value))
            return;

        held = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A child settles its parents first, so below a moved entity everything is marked already.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        PoseVersion++;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;

        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}

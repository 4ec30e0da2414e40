namespace Quenvar.Engine;

/// <summary>The values of an entity itself that a clip can animate.</summary>
internal static class EntityChannels
{
    public const string Active = "active";

    public static Channel? Create(Entity entity, string name) =>
        name switch
        {
            "position" => new PositionChannel(entity),
            "rotation" => new RotationChannel(entity),
            "scale" => new ScaleChannel(entity),
            Active => new ActiveChannel(entity),
            _ => null,
        };

    private sealed class PositionChannel(Entity entity) : Channel(entity)
    {
        protected override Vector4 Read() => new(Owner.LocalPosition, 1);

        protected override void Write(Vector4 value) => Owner.LocalPosition = value.AsVector3();
    }

    private sealed class ScaleChannel(Entity entity) : Channel(entity)
    {
        protected override Vector4 Read() => new(Owner.LocalScale, 1);

        protected override void Write(Vector4 value) => Owner.LocalScale = value.AsVector3();
    }

    private sealed class ActiveChannel(Entity entity) : Channel(entity)
    {
        protected override Vector4 Read() => new(Owner.IsActiveSelf ? 1 : 0);

        // Any share counts, so that what fades in or out is there for the whole fade.
        protected override void Write(Vector4 value) => Owner.SetActive(value.X > 1e-4f);
    }

    private sealed class RotationChannel(Entity entity) : Channel(entity)
    {
        // Many angles give the same rotation: remembering ours keeps one axis steady while another passes 90 degrees.
        private Quaternion? written;
        private Vector4 angles;

        protected override Vector4 Read()
        {
            if (Owner.LocalRotation == written)
                return angles;
            var euler = Owner.LocalEuler;
            return new(Maths.DeltaAngle(0, euler.X), Maths.DeltaAngle(0, euler.Y), Maths.DeltaAngle(0, euler.Z), 1);
        }

        protected override void Write(Vector4 value)
        {
            Owner.LocalEuler = value.AsVector3();
            written = Owner.LocalRotation;
            angles = value;
        }
    }
}

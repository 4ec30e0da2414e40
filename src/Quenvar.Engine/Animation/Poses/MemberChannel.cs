using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenvar.Engine;

/// <summary>Makes channels of the public fields and properties of behaviours. Reading and writing them never boxes.</summary>
internal static class MemberChannel
{
    public delegate Channel Factory(Behaviour target);

    public static MemberInfo? Find(Type type, string name) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            .FirstOrDefault(member =>
                member
                    is FieldInfo { IsInitOnly: false }
                        or PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
            );

    /// <summary>Null if the member's type cannot be animated.</summary>
    public static Factory? FactoryFor(MemberInfo member)
    {
        var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
        return type switch
        {
            _ when type == typeof(float) => Of<float>(member, v => new(v), v => v.X),
            _ when type == typeof(double) => Of<double>(member, v => new((float)v), v => v.X),
            _ when type == typeof(int) => Of<int>(member, v => new(v), v => Maths.RoundToInt(v.X)),
            _ when type == typeof(bool) => Of<bool>(member, v => new(v ? 1 : 0), v => v.X >= 0.5f),
            _ when type == typeof(Vector2) => Of<Vector2>(member, v => new(v, 0, 1), v => v.AsVector2()),
            _ when type == typeof(Vector3) => Of<Vector3>(member, v => new(v, 1), v => v.AsVector3()),
            _ when type == typeof(Vector4) => Of<Vector4>(member, v => v, v => v),
            _ when type == typeof(Color) => Of<Color>(member, color => color.ToVector(), Color.From),
            _ => null,
        };
    }

    private static Factory Of<T>(MemberInfo member, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        if (member is PropertyInfo property)
            return target => new Typed<T>(
                target,
                property.GetMethod!.CreateDelegate<Func<T>>(target),
                property.SetMethod!.CreateDelegate<Action<T>>(target),
                pack,
                unpack
            );

        // A field is read and written where it lies in its object: no code is made for it, and nothing is boxed. Its
        // place is found once, on the first object that asks, and is the same in every object of a type that has it.
        var field = (FieldInfo)member;
        nint? place = null;
        return target =>
        {
            nint at = place ??= PlaceOf<T>(target, field);
            return new Typed<T>(target, () => FieldAt<T>(target, at), v => FieldAt<T>(target, at) = v, pack, unpack);
        };
    }

    private static nint PlaceOf<T>(object sample, FieldInfo field)
    {
        var reference = TypedReference.MakeTypedReference(sample, [field]);
        return Unsafe.ByteOffset(ref FieldsOf(sample), ref Unsafe.As<T, byte>(ref __refvalue(reference, T)));
    }

    private static ref T FieldAt<T>(object target, nint place) =>
        ref Unsafe.As<byte, T>(ref Unsafe.AddByteOffset(ref FieldsOf(target), place));

    private static ref byte FieldsOf(object target) => ref Unsafe.As<Fields>(target).First;

    /// <summary>Any object, seen from the first byte of its fields.</summary>
    private sealed class Fields
    {
        public byte First;
    }

    private sealed class Typed<T>(
        Behaviour target,
        Func<T> get,
        Action<T> set,
        Func<T, Vector4> pack,
        Func<Vector4, T> unpack
    ) : Channel(target.Entity)
    {
        protected override Vector4 Read() => pack(get());

        protected override void Write(Vector4 value) => set(unpack(value));
    }
}

using System.Linq.Expressions;
using System.Reflection;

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

        var owner = Expression.Parameter(typeof(Behaviour));
        var value = Expression.Parameter(typeof(T));
        var field = Expression.Field(Expression.Convert(owner, member.DeclaringType!), (FieldInfo)member);
        var get = Expression.Lambda<Func<Behaviour, T>>(field, owner).Compile();
        var set = Expression.Lambda<Action<Behaviour, T>>(Expression.Assign(field, value), owner, value).Compile();
        return target => new Typed<T>(target, () => get(target), v => set(target, v), pack, unpack);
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

/*
 * Copies an object graph through reflection, field by field and without running constructors.
 * Clone checks the declared type and starts the walk; Copy handles single objects and passes
 * arrays to CopyArray, which calls Copy for the elements. The dictionary they share maps each
 * source object to its copy, by reference.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

public static class ObjectHelper
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A deep copy that keeps shared references and cycles, and leaves out fields marked NonSerialized.</summary>
    public static T? Clone<T>(T? source)
    {
        // Only the declared type is checked, not the runtime type or the types of the fields. A
        // null source of an unmarked type throws as well.
        if (!typeof(T).IsArray && !typeof(T).IsEnum && !typeof(T).IsDefined(typeof(SerializableAttribute)))
            throw new ArgumentException("The type must be serializable.", nameof(source));
        return (T?)Copy(source, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
    }

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        // These are shared with the source, so a copied delegate still calls its old target.
        if (source is null or string or Enum or Delegate or MemberInfo || source.GetType().IsPrimitive)
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;
        if (source is Array array)
            return CopyArray(array, copies);

        // Registered before its fields are filled, so that a field leading back to the source
        // finds this copy instead of recursing without end.
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // Reflection on a derived type does not return the private fields of its bases, so each
        // level is visited for its own fields.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (
                var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            )
                field.SetValue(copy, Copy(field.GetValue(source), copies));
        }
        return copy;
    }

    private static Array CopyArray(Array source, Dictionary<object, object> copies)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        var place = new int[source.Rank];
        foreach (var element in source)
        {
            copy.SetValue(Copy(element, copies), place);
            // Steps the indices like an odometer, last axis fastest, in the order in which foreach
            // walks the array. In a 2 by 3 array, [0,2] is followed by [1,0].
            for (var axis = source.Rank - 1; axis >= 0 && ++place[axis] == source.GetLength(axis); axis--)
                place[axis] = 0;
        }
        return copy;
    }
}

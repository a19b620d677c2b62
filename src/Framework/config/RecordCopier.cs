/*
 * Deep copies a record by walking its object graph with reflection. CopyValue decides by runtime
 * type whether a value is shared or goes to the array, list, map or object copier, and these call
 * back into CopyValue for nested values. Visited objects are not tracked, so a record has to form
 * a tree: an object reached by two paths becomes two copies, and a cycle would recurse without
 * end.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenthorn.Framework.Config;

internal static class RecordCopier
{
    private const BindingFlags INSTANCE_FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo _memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    // A start-up copies many rows of few types: each type's fields are reflected once, not once
    // per copied row. Concurrent, since engines in parallel tests share it.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fieldsByType = new();

    public static T Copy<T>(T source) where T : class => (T)CopyValue(source)!;

    private static object? CopyValue(object? value)
    {
        if (value is null || IsShared(value)) return value;
        // Arrays must be tested before IList: they implement it too, but have a fixed size, so Add
        // in CopyList would throw.
        if (value is Array array) return CopyArray(array);
        if (value is IList list) return CopyList(list);
        if (value is IDictionary map) return CopyMap(map);
        return CopyObject(value);
    }

    /// <summary>
    /// A struct is passed on as it is, so references held in its fields still point at the source's
    /// objects.
    /// </summary>
    private static bool IsShared(object value) =>
        value.GetType().IsValueType || value is string || value is Delegate || value is Quenthorn.Engine.Object;

    private static Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // The single index means one-dimensional arrays only. The clone brings element type and
        // length, and the loop replaces its shared elements with copies.
        for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private static IList CopyList(IList list)
    {
        // Needs a parameterless constructor on the list's type, as does CopyMap for its map.
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list) copy.Add(CopyValue(item));
        return copy;
    }

    private static IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are reused as they are; only the values are copied.
        foreach (DictionaryEntry entry in map) copy.Add(entry.Key, CopyValue(entry.Value));
        return copy;
    }

    private static object CopyObject(object value)
    {
        // No constructor runs here: the shallow clone first shares every reference with the
        // source, then the loop replaces each field with its copy.
        object copy = _memberwiseClone.Invoke(value, null)!;
        foreach (FieldInfo field in _fieldsByType.GetOrAdd(value.GetType(), FieldsOf))
            field.SetValue(copy, CopyValue(field.GetValue(value)));
        return copy;
    }

    // Each class's own fields, the most derived class first.
    private static FieldInfo[] FieldsOf(Type recordType)
    {
        var fields = new List<FieldInfo>();
        // The walk up the base types is needed because GetFields on a derived type leaves out the
        // private fields of its bases.
        for (Type? type = recordType; type != null && type != typeof(object); type = type.BaseType)
            fields.AddRange(type.GetFields(INSTANCE_FIELDS | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    }
}

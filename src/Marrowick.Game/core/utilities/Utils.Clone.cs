/*
 * Copies an object graph by reflection: an object is first duplicated shallowly, then its elements
 * or fields are replaced by deep copies. One map from originals to copies, keyed by reference,
 * passes through the whole recursion, so an object reached twice is copied once. No constructor
 * runs for a copy.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marrowick.Core;

public static partial class Utils
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>A deep copy of plain data that keeps run-time types. Texts, pictures and templates are shared with the original.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public static T? CloneObjectSerializable<T>(T? original)
        where T : class => (T?)DeepCopy(original, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    private static object? DeepCopy(object? original, Dictionary<object, object> copies)
    {
        if (original is null or string or Enum or Delegate or Sprite or Template or System.Collections.IEqualityComparer
            || original.GetType().IsPrimitive)
        {
            return original;
        }

        if (copies.TryGetValue(original, out var known))
            return known;

        // The copy is recorded before its contents are visited, so a cycle that leads back here
        // finds it instead of recursing forever.
        var copy = copies[original] = ShallowCopy(original);
        if (copy is Array array)
        {
            for (var i = 0; i < array.Length; i++)
                array.SetValue(DeepCopy(array.GetValue(i), copies), i);

            return array;
        }

        // Reflection does not return a base type's private fields from a derived type, so the loop
        // climbs the hierarchy and reads each level's own.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetFields(OwnFields))
                member.SetValue(copy, DeepCopy(member.GetValue(original), copies));
        }

        return copy;
    }
}

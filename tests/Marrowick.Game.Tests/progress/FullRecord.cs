/*
 * Builds a filled object of a given type by reflection: Make chooses a value for each type and
 * hands classes to Fill, which calls Make again for their contents.
 */
using System.Collections;

namespace Marrowick.Tests.ProgressTests;

/// <summary>Makes records in which every writable member, tagged or not, holds a value of its own.</summary>
internal sealed class FullRecord
{
    private int _count = 20;

    /// <summary>
    /// Each call counts from 20 afresh, so the first value made uses 21.
    /// </summary>
    public static T Of<T>() => (T)new FullRecord().Make(typeof(T), last: true);

    private object Make(Type type, bool last)
    {
        _count++;
        // Comes before the switch, because the type code of an enum is that of its underlying
        // number.
        if (type.IsEnum)
            return last ? Enum.GetValues(type).Cast<object>().Last() : Enum.GetValues(type).Cast<object>().First();

        // At a count of 21 a string is "tëxt 21", a float 21.5 and an integer -21. Unsigned
        // numbers would overflow.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => last,
            TypeCode.String => $"tëxt {_count}",
            TypeCode.DateTime => new DateTime(2030, 1, 1).AddTicks(_count * 1_234_567L),
            TypeCode.Single => _count + 0.5f,
            TypeCode.Object => Fill(Activator.CreateInstance(type)!),
            _ => Convert.ChangeType(-_count, type),
        };
    }

    private object Fill(object made)
    {
        var arguments = made.GetType().GetGenericArguments();
        if (made is IDictionary map)
        {
            // Two entries, whose keys must differ or Add throws.
            map.Add(Make(arguments[0], last: true), Make(arguments[1], last: true));
            map.Add(Make(arguments[0], last: false), Make(arguments[1], last: false));
        }
        else if (made is IList list)
        {
            list.Add(Make(arguments[0], last: true));
            list.Add(Make(arguments[0], last: false));
        }
        else
        {
            foreach (var member in made.GetType().GetProperties().Where(member => member.CanWrite))
                member.SetValue(made, Make(member.PropertyType, last: true));
        }

        return made;
    }
}

using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>
/// Makes a record of a saved type with one entry in each of its lists and maps, all the way down. Written and read,
/// it leads the serializer through every part that a real save of a played game meets.
/// </summary>
internal static class SampleRecord
{
    public static T Make<T>()
        where T : class, new() => Make(typeof(T), []) as T ?? new T();

    // A type met again on its own way down is left out, as are those that cannot be made, such as abstract ones.
    private static object? Make(Type type, HashSet<Type> making)
    {
        if (type == typeof(string))
            return "";

        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Make(underlying, making);

        if (type.IsEnum)
            return Enum.GetValuesAsUnderlyingType(type) is { Length: > 0 } numbers ? Enum.ToObject(type, numbers.GetValue(0)!) : null;

        if (type.IsPrimitive || type == typeof(DateTime) || type == typeof(decimal))
            return Activator.CreateInstance(type);

        if (type.IsAbstract || type.IsInterface || !making.Add(type))
            return null;

        try
        {
            return type.IsArray ? MakeArray(type, making) : Fill(Activator.CreateInstance(type, nonPublic: true), type, making);
        }
        catch (MissingMethodException)
        {
            return null;
        }
        finally
        {
            making.Remove(type);
        }
    }

    private static Array MakeArray(Type type, HashSet<Type> making)
    {
        var element = type.GetElementType()!;
        if (Make(element, making) is not { } one)
            return Array.CreateInstance(element, 0);

        var array = Array.CreateInstance(element, 1);
        array.SetValue(one, 0);
        return array;
    }

    private static object? Fill(object? instance, Type type, HashSet<Type> making)
    {
        switch (instance)
        {
            case IDictionary map when type.GetGenericArguments() is [var keyType, var valueType]:
                if (Make(keyType, making) is { } key && Make(valueType, making) is { } value)
                    map.Add(key, value);
                break;
            case IList list when type.GetGenericArguments() is [var elementType]:
                if (Make(elementType, making) is { } element)
                    list.Add(element);
                break;
            case not null:
                foreach (var member in type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (member.CanWrite && member.IsDefined(typeof(ProtoMemberAttribute)) && Make(member.PropertyType, making) is { } memberValue)
                        member.SetValue(instance, memberValue);
                }

                break;
        }

        return instance;
    }
}

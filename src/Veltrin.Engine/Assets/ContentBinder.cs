/*
 * Converts a parsed tree of scalars, lists and maps into .NET objects by reflection. Bind looks at
 * the target type and hands the value to a parser or to the code for maps, lists, tuples or
 * records, which call Bind again for their parts. RecordShape supplies a record's constructor,
 * properties, required keys and tags. The key grows on the way down, as in Bursts[0].At, so that a
 * fault can name its place; the first fault ends the whole binding.
 */
using System.Collections;

namespace Veltrin.Engine.Assets;

/// <summary>Turns content values into records, strictly: whatever does not fit is a fault with its place and key.</summary>
internal static class ContentBinder
{
    public static object? Bind(ContentValue value, Type type, string key)
    {
        // An empty value becomes an empty text or, where the type allows it, null; a plain number,
        // struct or collection must have something written.
        if (value is ContentScalar { Text: null })
            return type == typeof(string) ? "" : CanBeAbsent(type) ? null : throw value.Fault(key, "expected a value");

        // Absence is settled above, so from here int? is read as int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (value is ContentScalar { Text: { } text } && ContentScalars.ParserOf(type) is { } parse)
            return Parse(parse, text, value, key);
        // This also keeps strings out of the list branch below, since a string is a sequence of
        // characters.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            throw value.Fault(key, "expected a single value");
        // Maps are tried before lists because a dictionary is also a sequence, of pairs.
        if (Implemented(type, typeof(IReadOnlyDictionary<,>)) is { } pair)
            return FillMap((IDictionary)Make(type, typeof(OrderedDictionary<,>), pair), pair, value, key);
        if (Implemented(type, typeof(IEnumerable<>)) is [var itemType])
            return BindList(type, itemType, value, key);

        return value switch
        {
            ContentMap map => BindRecord(map, type, key),
            ContentList list => BindTuple(list, type, key),
            _ => throw value.Fault(key, $"expected the keys and values of a {type.Name}"),
        };
    }

    private static bool CanBeAbsent(Type type) =>
        Nullable.GetUnderlyingType(type) is not null || !(type.IsValueType || type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>
    /// Only a bad format or an overflow becomes a fault; the parser's message opens its sentence
    /// and the text found ends it.
    /// </summary>
    private static object Parse(Func<string, object> parse, string text, ContentValue place, string key)
    {
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw place.Fault(key, $"{exception.Message}, but found '{text}'");
        }
    }

    /// <summary>The type arguments with which a type is or implements a generic interface.</summary>
    private static Type[]? Implemented(Type type, Type definition) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(candidate => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == definition)
        ?.GetGenericArguments();

    /// <summary>
    /// An interface or array gets the standard collection; a concrete type is created itself and so
    /// needs a constructor without parameters.
    /// </summary>
    private static object Make(Type type, Type standard, params Type[] arguments) =>
        Activator.CreateInstance(type.IsInterface || type.IsArray ? standard.MakeGenericType(arguments) : type)!;

    private static IDictionary FillMap(IDictionary map, Type[] pair, ContentValue value, string key)
    {
        foreach (var (name, entry) in (value as ContentMap ?? throw value.Fault(key, "expected keys and values")).Entries)
        {
            var path = Join(key, name);
            // The name is wrapped as a scalar at its entry's place, so that keys convert like
            // values, to an enum for instance. If two names convert to the same key, the later
            // entry stays.
            map[Bind(new ContentScalar(entry.File, entry.Line, name), pair[0], path)!] = Bind(entry, pair[1], path);
        }

        return map;
    }

    private static object BindList(Type type, Type itemType, ContentValue value, string key)
    {
        var list = FillList(Make(type, typeof(List<>), itemType), itemType, value, key);
        if (!type.IsArray)
            return list;

        // An array cannot grow, so its items are gathered in a list first.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static IList FillList(object collection, Type itemType, ContentValue value, string key)
    {
        var list = (IList)collection;
        foreach (var item in (value as ContentList ?? throw value.Fault(key, "expected a list")).Items)
            list.Add(Bind(item, itemType, $"{key}[{list.Count}]"));

        return list;
    }

    /// <summary>A short list, such as [20, 30], as the arguments of a constructor.</summary>
    private static object BindTuple(ContentList list, Type type, string key)
    {
        // Among the constructors with as many parameters as items, the one with the most primitive
        // parameters wins: [5] for a Vector3 picks the single float over the span.
        var constructor = type.GetConstructors()
            .Where(candidate => candidate.GetParameters().Length == list.Items.Count)
            .MaxBy(candidate => candidate.GetParameters().Count(parameter => parameter.ParameterType.IsPrimitive))
            ?? throw list.Fault(key, $"a list of {list.Items.Count} makes no {type.Name}");
        var parameters = constructor.GetParameters();
        return constructor.Invoke([.. list.Items.Select((item, i) => Bind(item, parameters[i].ParameterType, $"{key}[{i}]"))]);
    }

    private static object BindRecord(ContentMap map, Type type, string key)
    {
        if (map.Kind is not null || type.IsAbstract)
        {
            var kinds = RecordShape.Of(type).Kinds;
            type = kinds.GetValueOrDefault(map.Kind ?? "")
                ?? throw map.Fault(key, $"expected one of the tags !{string.Join(", !", kinds.Keys)}");
        }

        // Looked up only now because a tag may have replaced the type with a concrete one.
        var shape = RecordShape.Of(type);
        if (shape.Required.FirstOrDefault(name => !map.Entries.ContainsKey(name)) is { } missing)
            throw map.Fault(key, $"the key {missing} is missing");

        // Construct removes the entries it uses from this copy, so the loop sees only the
        // remaining keys and the map stays intact.
        var entries = new OrderedDictionary<string, ContentValue>(map.Entries);
        var record = Construct(type, shape, map, entries, key);
        foreach (var (name, value) in entries)
        {
            var path = Join(key, name);
            var property = shape.Properties.GetValueOrDefault(name)
                ?? throw value.Fault(path, $"unknown key; a {type.Name} has {string.Join(", ", shape.Properties.Keys)}");

            // A property with a setter gets a new value; one without must already hold a
            // collection, which is filled in place.
            if (property.CanWrite)
                property.SetValue(record, Bind(value, property.PropertyType, path));
            else if (Implemented(property.PropertyType, typeof(IReadOnlyDictionary<,>)) is { } pair)
                FillMap((IDictionary)property.GetValue(record)!, pair, value, path);
            else
                FillList(property.GetValue(record)!, Implemented(property.PropertyType, typeof(IEnumerable<>))![0], value, path);
        }

        return record;
    }

    /// <summary>Makes the record, taking its constructor's arguments out of the entries.</summary>
    private static object Construct(Type type, RecordShape shape, ContentMap map, IDictionary<string, ContentValue> entries, string key)
    {
        if (shape.Constructor is null)
            return Activator.CreateInstance(type)!;

        return shape.Constructor.Invoke([.. shape.Constructor.GetParameters().Select(parameter =>
        {
            // Keys begin with a capital, so the parameter min takes the key Min.
            var name = char.ToUpperInvariant(parameter.Name![0]) + parameter.Name[1..];
            if (entries.Remove(name, out var value))
                return Bind(value, parameter.ParameterType, Join(key, name));

            return parameter.HasDefaultValue ? parameter.DefaultValue : throw map.Fault(key, $"the key {name} is missing");
        })]);
    }

    /// <summary>
    /// The root has an empty key, so Size stays Size there; under Style it becomes Style.Size.
    /// </summary>
    private static string Join(string key, string name) => key.Length == 0 ? name : $"{key}.{name}";
}

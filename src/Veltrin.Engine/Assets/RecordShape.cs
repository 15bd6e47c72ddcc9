using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Veltrin.Engine.Assets;

/// <summary>What content can say of a record type: its members, its constructor and its subtypes.</summary>
internal sealed class RecordShape
{
    private static readonly Dictionary<Type, RecordShape> Shapes = [];

    private readonly Type _type;

    private RecordShape(Type type)
    {
        _type = type;
        Properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && (property.CanWrite || IsStored(property)))
            .DistinctBy(property => property.Name)
            .ToDictionary(KeyOf);
        Required = [.. Properties.Where(pair => pair.Value.IsDefined(typeof(RequiredMemberAttribute))).Select(pair => pair.Key)];
        Constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length);
    }

    /// <summary>The properties that can be written, and the read-only ones that hold a collection to fill.</summary>
    public Dictionary<string, PropertyInfo> Properties { get; }

    public string[] Required { get; }

    /// <summary>The one that asks for least; its parameters are keys too.</summary>
    public ConstructorInfo? Constructor { get; }

    /// <summary>The type and its subtypes, as far as they can be made, by class name.</summary>
    public Dictionary<string, Type> Kinds => field ??= _type.Assembly.GetTypes()
        .Where(kind => !kind.IsAbstract && kind.IsAssignableTo(_type))
        .DistinctBy(kind => kind.Name)
        .ToDictionary(kind => kind.Name);

    public static RecordShape Of(Type type)
    {
        if (!Shapes.TryGetValue(type, out var shape))
            Shapes[type] = shape = new RecordShape(type);

        return shape;
    }

    /// <summary>The property's name, or the name that content knows it by when that is spelled otherwise.</summary>
    private static string KeyOf(PropertyInfo property) => property.GetCustomAttribute<DataMemberAttribute>()?.Name ?? property.Name;

    private static bool IsStored(PropertyInfo property) =>
        property.GetMethod!.IsDefined(typeof(CompilerGeneratedAttribute))
        && property.PropertyType.IsAssignableTo(typeof(System.Collections.ICollection));
}

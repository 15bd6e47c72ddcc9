namespace Marrowick.Tools;

/// <summary>Finds what the tools are extended with, so that adding a rule or a shot takes no registering.</summary>
internal static class Implementations
{
    /// <summary>One of each class here that implements the interface, in the order of their names.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>
/// Finds numbers that name no member of their enumeration in a saved record. Sets of flags may hold any number.
/// </summary>
internal static class EnumerationCheck
{
    // Only the members that can lead to an enumeration are visited, which spares a save most of the record.
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> MembersToVisit = [];

    public static void Verify(object? value)
    {
        switch (value)
        {
            case Enum number when IsChecked(number.GetType()) && !Enum.IsDefined(number.GetType(), number):
                throw new InvalidDataException($"{number} is no member of {number.GetType().Name}.");
            case IDictionary map:
                VerifyEach(map.Keys);
                VerifyEach(map.Values);
                break;
            case IList list:
                VerifyEach(list);
                break;
            case not null:
                foreach (var member in MembersOf(value.GetType()))
                    Verify(member.GetValue(value));

                break;
        }
    }

    private static void VerifyEach(IEnumerable values)
    {
        foreach (var value in values)
            Verify(value);
    }

    private static PropertyInfo[] MembersOf(Type type)
    {
        if (!MembersToVisit.TryGetValue(type, out var members))
        {
            var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            members = Array.FindAll(properties, it => it.IsDefined(typeof(ProtoMemberAttribute)) && CanHoldOne(it.PropertyType));
            MembersToVisit[type] = members;
        }

        return members;
    }

    private static bool CanHoldOne(Type type) =>
        IsChecked(type) || type.GetGenericArguments().Any(CanHoldOne) || MembersOf(type).Length > 0;

    private static bool IsChecked(Type type) => type.IsEnum && !type.IsDefined(typeof(FlagsAttribute), inherit: false);
}

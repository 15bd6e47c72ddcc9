/*
 * Gives for a type the function that turns text into a boxed value of it. ParserOf looks in a
 * cache and has MakeParser choose on the first request: built-in types and enumerations have their
 * own rules, and other types are searched by reflection for a static Parse. A null result means
 * that the type cannot be read from text.
 */
using System.Globalization;
using System.Reflection;

namespace Veltrin.Engine.Assets;

/// <summary>Reads single values: texts, numbers, enumerations, and any type with a static <c>Parse</c> of text.</summary>
internal static class ContentScalars
{
    /// <summary>
    /// Null is stored as well, so a type without a parser is searched only once.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object>?> Parsers = [];

    /// <summary>The parser of a type, when it has one. A parser throws <see cref="FormatException"/> saying what it expected.</summary>
    public static Func<string, object>? ParserOf(Type type)
    {
        if (!Parsers.TryGetValue(type, out var parser))
            Parsers[type] = parser = MakeParser(type);

        return parser;
    }

    private static Func<string, object>? MakeParser(Type type)
    {
        if (type == typeof(string))
            return text => text;
        if (type == typeof(bool))
            return Expecting<bool>("true or false");
        if (type == typeof(int))
            return Expecting<int>("a whole number");
        if (type == typeof(long))
            return Expecting<long>("a whole number");
        if (type == typeof(float))
            return text => (float)ParseNumber(text);
        if (type == typeof(double))
            return text => ParseNumber(text);
        if (type.IsEnum)
            return text => ParseEnum(type, text);

        // Types not named above, decimal for one, are read by their own Parse and fail with its
        // message.
        return OwnParser(type);
    }

    /// <summary>
    /// A number outside the type's range fails with the same message as text that is no number.
    /// </summary>
    private static Func<string, object> Expecting<T>(string expected)
        where T : IParsable<T> =>
        text => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new FormatException($"expected {expected}");

    // No thousands separators: "1,5" is a slip, not fifteen.
    private static double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new FormatException("expected a number");

    private static object ParseEnum(Type type, string text)
    {
        // Only a flags type may combine names, as in "Red, Blue"; for other types the comma stays
        // in the text and the name check refuses it.
        var parts = type.IsDefined(typeof(FlagsAttribute)) ? text.Split(',', StringSplitOptions.TrimEntries) : [text];
        // IsDefined compares names, case included. Enum.Parse alone would also accept bare
        // numbers.
        return parts.All(part => Enum.IsDefined(type, part))
            ? Enum.Parse(type, text)
            : throw new FormatException($"expected one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static Func<string, object>? OwnParser(Type type)
    {
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        // The form that takes a culture is preferred, so that the result does not depend on the
        // machine's settings.
        var parse = type.GetMethod("Parse", Static, [typeof(string), typeof(IFormatProvider)])
            ?? type.GetMethod("Parse", Static, [typeof(string)]);
        if (parse is null)
            return null;

        var takesCulture = parse.GetParameters().Length == 2;
        // Without DoNotWrapExceptions a FormatException from Parse would arrive inside a
        // TargetInvocationException, and callers would not recognise it.
        return text => parse.Invoke(
            null, BindingFlags.DoNotWrapExceptions, null, takesCulture ? [text, CultureInfo.InvariantCulture] : [text], null)!;
    }
}

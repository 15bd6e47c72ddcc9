/*
 * Evaluates a formula while reading it, without building a tree. Sum calls Product, Product calls
 * Power and Power calls Term, so the tighter an operator binds, the deeper it is handled; Term
 * goes back to Sum for brackets and arguments. They share the position _at, which only moves
 * forward, so an instance serves for one Evaluate. Names are looked up through valueOf.
 */
using System.Globalization;

namespace Veltrin.Engine.Assets;

/// <summary>Works out the sums in content files: numbers, names, + - * / ^, brackets and a few functions.</summary>
internal sealed class Formula(string text, Func<string, double> valueOf)
{
    private int _at;

    /// <summary>
    /// Reading this moves _at past white space, so text[_at] is the character just seen. '\0'
    /// stands for the end.
    /// </summary>
    private char Next
    {
        get
        {
            while (_at < text.Length && char.IsWhiteSpace(text[_at]))
                _at++;

            return _at < text.Length ? text[_at] : '\0';
        }
    }

    /// <exception cref="FormatException">The text is no formula, or its result is no number.</exception>
    public double Evaluate()
    {
        var value = Sum();
        // Anything left over is an error, such as the 3 in "2 3".
        if (Next != '\0')
            throw new FormatException($"unexpected '{Next}' in the formula");

        // Dividing by zero does not throw for doubles; its infinity or NaN is caught here.
        return double.IsFinite(value) ? value : throw new FormatException("the formula gives no finite number");
    }

    /// <summary>
    /// Chosen by name and number of arguments. Halves go away from zero, so round(2.5) is 3;
    /// round(137, 25) is 125.
    /// </summary>
    private static double Call(string function, List<double> arguments) => (function, arguments) switch
    {
        ("round", [var value]) => Math.Round(value, MidpointRounding.AwayFromZero),
        ("round", [var value, var step]) => Math.Round(value / step, MidpointRounding.AwayFromZero) * step,
        ("floor", [var value]) => Math.Floor(value),
        ("ceil", [var value]) => Math.Ceiling(value),
        ("nice", [var value]) => Nice(value),
        ("min", [_, _, ..]) => arguments.Min(),
        ("max", [_, _, ..]) => arguments.Max(),
        _ => throw new FormatException($"there is no function {function} that takes {arguments.Count} values"),
    };

    /// <summary>A whole number with two significant digits, as a price should look.</summary>
    private static double Nice(double value)
    {
        // For 1234 the step is 100 and the result 1200. The step is never below 1, so 7.6 gives 8,
        // and zero, whose logarithm is minus infinity, stays 0.
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(value))) - 1));
        return Math.Round(value / step, MidpointRounding.AwayFromZero) * step;
    }

    private double Sum()
    {
        var value = Product();
        // The loop works from left to right: 10 - 4 - 3 is 3.
        while (Next is '+' or '-')
            value += text[_at++] == '+' ? Product() : -Product();

        return value;
    }

    private double Product()
    {
        var value = Power();
        while (Next is '*' or '/')
            value = text[_at++] == '*' ? value * Power() : value / Power();

        return value;
    }

    private double Power()
    {
        // The minus covers the whole power, so -2 ^ 2 is -4.
        if (Skip('-'))
            return -Power();

        var value = Term();
        // The exponent is read by Power itself, so 2 ^ 3 ^ 2 is 2 ^ 9, and 2 ^ -1 is allowed.
        return Skip('^') ? Math.Pow(value, Power()) : value;
    }

    private double Term()
    {
        if (Skip('('))
            return Closed(Sum());
        if (char.IsAsciiDigit(Next))
            return double.Parse(Take(c => char.IsAsciiDigit(c) || c == '.'), CultureInfo.InvariantCulture);

        var name = Take(char.IsAsciiLetterOrDigit);
        if (name.Length == 0)
            throw new FormatException("expected a number or a name in the formula");
        // Only a bracket makes a name a function, so a value may be called min too.
        if (!Skip('('))
            return valueOf(name);

        List<double> arguments = [Sum()];
        while (Skip(','))
            arguments.Add(Sum());

        return Closed(Call(name, arguments));
    }

    /// <summary>
    /// The argument is worked out before the body runs, so the position already stands where the
    /// bracket must be.
    /// </summary>
    private double Closed(double value) => Skip(')') ? value : throw new FormatException("expected ')' in the formula");

    private bool Skip(char expected)
    {
        if (Next != expected)
            return false;

        _at++;
        return true;
    }

    /// <summary>
    /// Does not skip white space itself; Term has read Next before each call. Returns an empty text
    /// when nothing belongs.
    /// </summary>
    private string Take(Func<char, bool> belongs)
    {
        var start = _at;
        while (_at < text.Length && belongs(text[_at]))
            _at++;

        return text[start.._at];
    }
}

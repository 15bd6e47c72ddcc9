namespace Marrowick.Economy;

/// <summary>Division for estimates, whose results end up in saved balances and so must always be numbers.</summary>
internal static class QuotientExtensions
{
    /// <summary>The quotient, or 0 when the divisor is 0.</summary>
    public static float Per(this float dividend, float divisor) => divisor == 0 ? 0 : dividend / divisor;
}

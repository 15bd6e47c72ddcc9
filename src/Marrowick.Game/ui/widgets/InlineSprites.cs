namespace Marrowick.UI;

/// <summary>The tags that put a picture into a line of text.</summary>
public static class InlineSprites
{
    public const string Energy = "<sprite=0>";
    public const string Coin = "<sprite=1>";
    public const string Star = "<sprite=2>";
    public const string Gem = "<sprite=3>";
    public const string Clock = "<sprite=4>";
    public const string Beer = "<sprite=5>";
    public const string Bread = "<sprite=6>";
    public const string Fish = "<sprite=7>";

    /// <summary>The currency's picture and the whole part of an amount.</summary>
    public static string Price(CurrencyType type, float amount) =>
        $"{(type == CurrencyType.Soft ? Coin : Gem)} {StringUtils.GetNumberWithCommas((long)amount)}";
}

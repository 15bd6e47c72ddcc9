/*
 * Holds one line for coins and one for gems, and shows at most one of them. Build has to come
 * first, since it creates the lines that Set writes to; it returns the node for the layout and
 * hands out the widget for later updates.
 */
using System.Runtime.CompilerServices;

namespace Marrowick.Economy;

/// <summary>A reward of coins or of gems, as an icon and an amount. Any other kind shows nothing.</summary>
public sealed class CurrencyRewardDisplayWidget : Component
{
    private InfoLineWidget _softCurrencyWidget = null!;
    private InfoLineWidget _hardCurrencyWidget = null!;

    /// <summary>
    /// Callers leave out the last argument: the compiler fills it with the text of their widget
    /// argument, which then names the node.
    /// </summary>
    public static RectNode Build(
        out CurrencyRewardDisplayWidget widget,
        float fontSize = Theme.Fonts.Heading,
        [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        widget = new CurrencyRewardDisplayWidget();
        return Theme.Stack(
                BuildLine("icons/currency/coin", fontSize, out widget._softCurrencyWidget),
                BuildLine("icons/currency/gem", fontSize, out widget._hardCurrencyWidget))
            .NamedAfter(field).With(widget);
    }

    /// <summary>
    /// Both lines get the amount, but only the one that matches the type is shown. Calling it again
    /// with another type therefore hides the line shown before.
    /// </summary>
    public void Set(RewardType type, int amount)
    {
        Show(_softCurrencyWidget, type == RewardType.SoftCurrency, amount);
        Show(_hardCurrencyWidget, type == RewardType.HardCurrency, amount);
    }

    private static void Show(InfoLineWidget line, bool isShown, int amount)
    {
        line.SetText(StringUtils.GetNumberWithCommas(amount));
        line.Toggle(isShown, instantly: true);
    }

    private static RectNode BuildLine(Sprite icon, float fontSize, out InfoLineWidget line) =>
        Theme.CenteredRow(Theme.Icon(icon, fontSize + Theme.Space.Medium), Theme.Outlined(out var amount, fontSize))
            .Spaced(Theme.Space.Small).With(new InfoLineWidget(amount), out line);
}

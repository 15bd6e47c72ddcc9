using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// One line of a stats panel: a stat's picture, its name and its amount, or in a comparison its amount with the coloured
/// difference that the next level makes.
/// </summary>
public class BuildingStatWidget(Label amountText) : UIElement
{
    public Label AmountText => amountText;

    public Color BonusAmountHigherColor { get; init; } = Theme.Colors.Gain;

    public Color BonusAmountLowerColor { get; init; } = Theme.Colors.Loss;

    /// <summary>The stat is better when lower, as consumption is.</summary>
    public bool ColorsInverted { get; init; }

    /// <summary>The values are fractions, shown times 100 with a "%".</summary>
    public bool IsPercentValue { get; init; }

    public string FormatString { get; init; } = "{0}";

    /// <summary>Keys of the interface sheet whose texts fill the format's {1}, {2} and on.</summary>
    public IReadOnlyList<string> LocalizationKeys { get; init; } = [];

    /// <summary>The line moves to the top of its column whenever it is set.</summary>
    public bool ForceFirstSibling { get; init; }

    /// <summary>The format is itself a key of the interface sheet.</summary>
    public bool IsNeedLocalizeFormat { get; init; }

    public virtual BuildingStatWidget Set(float currentAmount)
    {
        amountText.Text = Format(currentAmount.ToString("F2", Lang.Numbers));
        MoveToTopWhenForced();
        return this;
    }

    public BuildingStatWidget Set(float currentAmount, float bonusAmount)
    {
        var scale = IsPercentValue ? 100 : 1;
        var percent = IsPercentValue ? "%" : "";
        currentAmount *= scale;
        bonusAmount *= scale;

        var text = currentAmount == 0 ? "" : Format(UIFormattingUtil.FormatStatValue(currentAmount)) + percent;
        if (bonusAmount != 0)
        {
            var color = (bonusAmount >= 0) != ColorsInverted ? BonusAmountHigherColor : BonusAmountLowerColor;
            var sign = bonusAmount < 0 ? "-" : "+";
            var difference = sign + Format(UIFormattingUtil.FormatStatValue(MathF.Abs(bonusAmount))) + percent;
            text += difference.SetColorTag("#" + StringUtils.GetColorHexString(color));
        }

        amountText.Text = text;
        MoveToTopWhenForced();
        return this;
    }

    public string Format(string s)
    {
        var format = IsNeedLocalizeFormat ? Lang.Get(FormatString, ESheet.Interface) : FormatString;
        object[] arguments = [s, .. LocalizationKeys.Select(key => Lang.Get(key, ESheet.Interface))];
        return string.Format(Lang.Numbers, format, arguments);
    }

    private void MoveToTopWhenForced()
    {
        if (ForceFirstSibling)
            Node.SiblingIndex = 0;
    }
}

/// <summary>A stat line of a resource: an amount of goods, which never shows decimals.</summary>
public sealed class ResourcesConsumptionBuildingStatWidget(Label amountText) : BuildingStatWidget(amountText)
{
    public override BuildingStatWidget Set(float currentAmount)
    {
        base.Set(currentAmount);
        AmountText.Text = Format(string.Format(Lang.Numbers, "{0:F0}", currentAmount));
        return this;
    }
}

namespace Marrowick.Economy;

/// <summary>
/// What the location is expected to gain or lose in an in-game day. A press says what makes it up, since it follows the
/// rooms that are let this very moment and so falls whenever guests leave.
/// </summary>
public class DailyBalanceWidget : UIElement, ITooltipContainer
{
    protected Label CoinsText { get; set; } = null!;

    public static RectNode Build()
    {
        var widget = new DailyBalanceWidget { OpenedInitially = true };
        var pill = Theme.Pill(Figure("icons/currency/coin", out var coins)).With(new Button(), out var button)
            .With(new TooltipWidget(button), out var tooltip);
        widget.CoinsText = coins;
        tooltip.RegisterContainer(widget);
        return pill.Named("DailyBalance").With(widget);
    }

    public string GetTooltipMessage(out bool needUpdate)
    {
        // Guests come and go while the bubble is read, and its figures should not part from the one it stands by.
        needUpdate = true;
        if (Get.ViewVars.AverageEconomics.Value is not { } day)
            return "";

        var vars = Get.ViewVars;
        return Lang.Format("Hud.DailyBalance.Why", ESheet.Interface, vars.RoomsTotalOccupancy.Value, vars.RoomsTotalCapacity.Value,
            Whole(day.RoomsIncomePerDay), Whole(day.ServicesIncomePerDay), Whole(day.ParkingIncomePerDay),
            Whole(day.SalarySpendingPerDay));
    }

    private static string Whole(float amount) => StringUtils.GetNumberWithCommas((long)amount);

    protected static RectNode Figure(Sprite icon, out Label text) =>
        Theme.Row(Theme.Icon(icon, Theme.Sizes.IconTiny), Theme.Line(out text).Lettered(Theme.Fonts.Caption))
            .Spaced(Theme.Space.Small);

    /// <summary>Puts a plus before a gain, and colours the text as a gain or a loss.</summary>
    protected static string Signed(string figure, bool isGain) =>
        isGain ? $"+{figure}".AddColorTag(Theme.Colors.Gain) : figure.AddColorTag(Theme.Colors.Loss);

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Get.ViewVars.AverageEconomics, figures =>
        {
            if (figures is not null)
                OnAverageEconomics(figures);
        });
    }

    protected virtual void OnAverageEconomics(ViewAverageEconomics figures)
    {
        var figure = Signed(StringUtils.GetNumberWithCommas((long)figures.DailyBalance), figures.DailyBalance >= 0);
        CoinsText.Localize("Hud.DailyBalance", ESheet.Interface, figure);
    }
}

namespace Marrowick.Economy;

/// <summary>What the location is expected to gain or lose in an in-game day.</summary>
public class DailyBalanceWidget : UIElement
{
    protected Label CoinsText { get; set; } = null!;

    public static RectNode Build()
    {
        var pill = Theme.Pill(Figure("icons/currency/coin", out var coins));
        return pill.Named("DailyBalance").With(new DailyBalanceWidget { CoinsText = coins, OpenedInitially = true });
    }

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

namespace Marrowick.Economy;

/// <summary>
/// The magic in use and the magic there is. It throbs when none is left, and a click opens the tower at its cheapest
/// upgrade.
/// </summary>
public sealed class EnergyWidget : UIElement
{
    private const float WarningScale = 1.22f;
    private const float WarningSeconds = 0.45f;

    private readonly TweenPlayer _tweenAnimation = new(icon =>
        icon.TweenScale(new Vector3(WarningScale), WarningSeconds).Eased(Ease.InOutSine)
            .Repeat(Tween.Forever, RepeatMode.BackAndForth));

    private Label _text = null!;

    public bool IsWarning => _tweenAnimation.IsPlaying;

    private static int Consumption => Get.ViewVars.TotalConsumption.Value;

    private static int Energy => Get.ViewVars.TotalEnergy.Value;

    public static RectNode Build()
    {
        var widget = new EnergyWidget { OpenedInitially = true };
        var pill = Theme.CounterPill("icons/currency/energy", out widget._text);
        pill.Find(nameof(Theme.Icon))!.Add(widget._tweenAnimation);
        // An upgrade short of magic has the hand point here, at the press that leads to the tower.
        return pill.Clickable(out _).OnClick(OnShowEnergyBuildingClicked).Named("EnergyCounter").With(widget)
            .With(new HintClickElement(HintClickElementType.NotEnoughMagic, registerSelfWhenEnabled: true));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Get.ViewVars.TotalEnergy, _ => RefreshText());
        Watch(Get.ViewVars.TotalConsumption, _ => RefreshText());
    }

    private static void OnShowEnergyBuildingClicked() => ViewEventBus.Publish(new EventRequestShowEnergyBuilding());

    private void RefreshText()
    {
        _text.Text = FormattableString.Invariant($"{Consumption}/{Energy}");

        // A frame later, because a loading location reports its two sums one after the other.
        RoutineRunner.NextUpdate(RefreshWarning);
    }

    private void RefreshWarning()
    {
        if (IsDestroyed)
            return;

        if (Consumption >= Energy)
        {
            _tweenAnimation.Restart();
        }
        else
        {
            _tweenAnimation.Pause();
            _tweenAnimation.Rewind();
        }
    }
}

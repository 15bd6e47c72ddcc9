/*
 * Raises the game's speed between a press and a release of one button, which pulses while it is
 * not held. OnShow hooks the handlers up and then runs OnUnpressed, so each showing starts at
 * normal speed. OnHide unhooks them and puts the shared TimeFactor back.
 */
namespace Marrowick.Progression;

/// <summary>A button to hold while the tutorial waits for a guest: the game runs three times as fast while it is held.</summary>
public sealed partial class SpeedUpWindow : AbstractPopupBase
{
    public const float MaxSpeed = 3;
    public const float DefaultSpeed = 1;

    private const float PulseSeconds = 0.6f;
    private const float PulseScale = 1.08f;

    // The button pulses inside its place, which the HUD's side columns keep clear of.
    private RectNode _holdPlace = null!;
    private RectNode _holdButtonRoot = null!;
    private Button _holdButton = null!;
    private RectNode _enabledIcon = null!;
    private RectNode _disabledIcon = null!;
    private Tween? _pulse;

    public override bool IsLockInput => false;

    public override bool IsTopMost => true;

    public bool IsPressed { get; private set; }

    public void OnPressed()
    {
        IsPressed = true;
        Get.Service<GameSpeedService>().TimeFactor = MaxSpeed;
        SetPulse(false);
        _enabledIcon.SetActive(true);
        _disabledIcon.SetActive(false);
    }

    public void OnUnpressed()
    {
        IsPressed = false;
        Get.Service<GameSpeedService>().TimeFactor = DefaultSpeed;
        SetPulse(true);
        _enabledIcon.SetActive(false);
        _disabledIcon.SetActive(true);
    }

    protected override void OnShow(object? args)
    {
        // A second show without a hide between must not subscribe again, or one press would run
        // OnPressed twice.
        if (!IsActive)
        {
            _holdButton.Pressed += OnPressed;
            _holdButton.Released += OnUnpressed;
        }

        base.OnShow(args);
        IngameHud.Current.KeepClearOf(_holdPlace);
        OnUnpressed();
    }

    protected override void OnHide()
    {
        if (IsActive)
        {
            _holdButton.Pressed -= OnPressed;
            _holdButton.Released -= OnUnpressed;
        }

        base.OnHide();
        if (PopupManager.HasInstance)
            IngameHud.Current.StopKeepingClearOf(_holdPlace);

        // A hide in mid-hold gets no release, as the handler is already off, so the state is reset
        // here.
        IsPressed = false;
        SetPulse(false);
        Get.Service<GameSpeedService>().TimeFactor = DefaultSpeed;
    }

    private void SetPulse(bool pulses)
    {
        // The old tween must stop before another starts; back at scale 1, the next pulse swings
        // between 1 and 1.08 rather than from wherever the last one stopped.
        _pulse?.Kill();
        _holdButtonRoot.LocalScale = Vector3.One;
        _pulse = pulses ? _holdButtonRoot.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Repeat(-1, RepeatMode.BackAndForth) : null;
    }
}

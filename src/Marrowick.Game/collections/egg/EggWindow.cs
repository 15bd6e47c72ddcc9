/*
 * Runs the egg window from the shared EggOpeningState: ApplyState lays out texts, effects and
 * sounds for each stage, and OnUpdate animates the egg and adds up the hold. Input goes the other
 * way, as EventEggPopupParams on the view bus with the total hold time and tap count; nothing here
 * writes the stage. OnShow resets the counters and the egg before it starts watching the state.
 * When the state becomes Opened, the Open routine throws the shell apart and hides the window.
 */
namespace Marrowick.Collections;

/// <summary>
/// Where the player opens an egg: holds it until it is warm, waits while it incubates, and taps it three times to crack
/// it. The window only reports the hold and the taps; the egg's stage comes from the shared state.
/// </summary>
public sealed partial class EggWindow : AbstractPopupBase
{
    private const float RockDegrees = 5;
    private const float RockSeconds = 1;
    private const float OpenSeconds = 0.2f;

    // Where the shell pieces lie before they fly apart, taken the first time they do.
    private readonly List<Vector3> _shellOrigins = [];
    /// <summary>
    /// Seconds held since the window was shown. Letting go keeps the sum, so several short holds
    /// add up.
    /// </summary>
    private float _holdTime;
    private bool _isHolding;
    private int _tapCount;
    /// <summary>
    /// OnShow keeps this above zero, because OnUpdate divides by it.
    /// </summary>
    private float _requiredHoldTime = 1;
    /// <summary>
    /// Stops OnUpdate from starting new tweens while the egg breaks apart or the window is hidden;
    /// OnShow clears it.
    /// </summary>
    private bool _isLocked;
    /// <summary>
    /// The angle the next swing goes to; its sign flips when a swing completes.
    /// </summary>
    private float _rockDirection = RockDegrees;
    private Tween? _rotation;
    private Tween? _shake;
    private Tween? _scale;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    private static EggOpeningStates EggState => Get.ViewVars.EggOpeningState.Value;

    public void BeginHold()
    {
        if (EggState != EggOpeningStates.TapAndHold)
            return;

        _isHolding = true;
        ToggleVfx(WarmingUp, true);
        _warmSound.SetActive(true);
    }

    public void EndHold()
    {
        // If the stage has moved on during the hold, the release changes nothing: ApplyState has
        // taken over the effects and the sound, and Opening keeps the warm loop playing.
        if (EggState != EggOpeningStates.TapAndHold)
            return;

        _isHolding = false;
        ToggleVfx(WarmingUp, false);
        _warmSound.SetActive(false);
    }

    public void Click()
    {
        if (EggState != EggOpeningStates.TapToCrack)
            return;

        AudioHandler.Play(SoundKeys.EggCrack);
        _tapCount++;
        // Sends running totals, not steps, so the count is raised first and the first tap reports
        // 1.
        ViewEventBus.Publish(new EventEggPopupParams { HoldTime = _holdTime, TapAmount = _tapCount });
        ShowShellPieces();

        // The first and third taps lean the egg 5 to 10 degrees one way, the second the other way,
        // and further taps bring it upright.
        var tilt = _tapCount switch { 1 or 3 => Rng.Range(5, 10), 2 => -Rng.Range(5, 10), _ => 0 };
        _rotation?.Kill();
        _rotation = _egg.TweenRotation(new Vector3(0, 0, tilt), 0.35f).Eased(Ease.OutCubic).OwnedBy(_egg);
        // Completing the old punch puts the egg back at its full size, so quick taps do not start
        // from a squeezed one and shrink it bit by bit.
        _scale?.Kill(complete: true);
        _scale = _egg.PunchScale(new Vector3(-0.1f), 0.2f, 10, 1).Eased(Ease.OutCubic).OwnedBy(_egg);
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // Without EggShowParams the hold takes one second; a time of zero or less becomes the
        // smallest positive float, so the first held frame fills the bar.
        _requiredHoldTime = args is EggShowParams parameters ? Math.Max(parameters.EggHoldTime, float.Epsilon) : 1;
        (_holdTime, _tapCount, _isHolding, _isLocked) = (0, 0, false, false);
        _progress.Value = 0;
        _hideButton.SetActive(true);
        _coldImage.Node.SetActive(true);
        _warmImage.Node.SetActive(true);
        foreach (var effect in _effects.Values)
            effect.Emits = false;

        _egg.LocalRotation = Quaternion.Identity;
        for (var i = 0; i < _shellPieces.Count; i++)
        {
            // Origins exist once an egg has been opened in this window; before that the pieces
            // have not left their places.
            if (i < _shellOrigins.Count)
                _shellPieces[i].LocalPosition = _shellOrigins[i];

            _shellPieces[i].SetActive(false);
        }

        // Comes after the reset, because ApplyState builds on it: it shows pieces by _tapCount and
        // would otherwise have its effects switched off again.
        Watch(Get.ViewVars.EggOpeningState, ApplyState);
    }

    protected override void OnHide()
    {
        // ApplyState adds this listener by hand rather than through Watch, so it is taken off by
        // hand too.
        Get.ViewVars.EggOpeningTime.RemoveListener(ShowTimer);
        // The flying shell pieces are owned by the egg as well, so their tweens end here, wherever
        // the pieces have got to; the next OnShow puts them back.
        Tween.KillAll(_egg);
        (_rotation, _shake, _scale) = (null, null, null);
        _warmSound.SetActive(false);
        _isLocked = true;
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_hideButtonControl, HandleCloseButton);
        MapButton(_eggButton, Click);
    }

    protected override void OnUpdate()
    {
        if (!IsActive || _isLocked)
            return;

        if (EggState == EggOpeningStates.Opening)
        {
            Rock();
        }
        else if (EggState == EggOpeningStates.TapAndHold)
        {
            if (_isHolding)
            {
                _holdTime += Time.Delta;
                // With 2 seconds required and 0.5 held, the bar stands at 0.25 and the warm look
                // at a quarter of its opacity.
                _progress.Value = Math.Clamp(_holdTime / _requiredHoldTime, 0, 1);
                SetWarmth(_progress.Value);
            }

            // An untouched egg shivers. Once it has gained some warmth it rocks, also between
            // holds.
            if (_progress.Value > 0)
                Rock();
            else
                Shiver();

            // Goes out on each update of this stage, held or not, until the shared state changes;
            // a full bar alone does not end the stage.
            ViewEventBus.Publish(new EventEggPopupParams { HoldTime = _holdTime, TapAmount = _tapCount });
        }
    }

    private void ApplyState(EggOpeningStates state)
    {
        _holdHint.SetActive(state == EggOpeningStates.TapAndHold);
        _crackHint.SetActive(state == EggOpeningStates.TapToCrack);
        // Removed at every change and added again for Opening alone, so the timer is not
        // registered twice and stops updating in the other stages.
        Get.ViewVars.EggOpeningTime.RemoveListener(ShowTimer);
        switch (state)
        {
            case EggOpeningStates.TapAndHold:
                ToggleVfx(Cold, true);
                SetWarmth(0);
                Show(head: true, progress: true, help: true, timer: false);
                _title.Localize(Text("EggFeature.Title"));
                _help.Localize(Text("EggFeature.TapAndHold"));
                break;
            case EggOpeningStates.Opening:
                ToggleAllVfx(false);
                ToggleVfx(WarmIdle, true);
                SetWarmth(1);
                Show(head: true, progress: false, help: false, timer: true);
                _title.Localize(Text("EggFeature.WellDone"));
                Get.ViewVars.EggOpeningTime.AddListener(ShowTimer, true);
                _warmSound.SetActive(true);
                break;
            case EggOpeningStates.TapToCrack:
                ToggleAllVfx(false);
                ToggleVfx(WarmIdle, true);
                SetWarmth(1);
                // With no taps yet this shows a single piece, the first hint of a crack.
                ShowShellPieces();
                Show(head: true, progress: false, help: true, timer: false);
                _title.Localize(Text("EggFeature.Title"));
                _help.Localize(Text("EggFeature.Crack"));
                // Ends the rocking left from Opening, which would otherwise turn the egg against
                // the shake below.
                Tween.KillAll(_egg);
                _shake = _egg.ShakeRotation(new Vector3(0, 0, 3.5f), 0.5f, 10, 90).Eased(Ease.OutCubic).OwnedBy(_egg);
                _warmSound.SetActive(false);
                break;
            case EggOpeningStates.Opened:
                Show(head: false, progress: false, help: false, timer: false);
                _hideButton.SetActive(false);
                RoutineRunner.Routine(Open());
                break;
        }
    }

    /// <summary>
    /// A time already past is shown as zero.
    /// </summary>
    private void ShowTimer(long seconds) =>
        _timer.Text = Lang.Format("EggFeature.TimerInfo", ESheet.Interface, "<color=green>",
            TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(Math.Max(seconds, 0))), "</color>");

    private void Show(bool head, bool progress, bool help, bool timer)
    {
        _headBar.SetActive(head);
        _progressBar.SetActive(progress);
        _help.Node.SetActive(help);
        _timer.Node.SetActive(timer);
    }

    private void SetWarmth(float warmth)
    {
        _warmImage.Alpha = warmth;
        _coldImage.Alpha = 1 - warmth;
    }

    // Counting from the last piece: it shows from the start, and each tap shows two more.
    private void ShowShellPieces()
    {
        // Here i counts back from the last piece: no taps pass i = 0, one tap passes 0 to 2, two
        // taps 0 to 4, and three taps all six.
        for (var i = 0; i < _shellPieces.Count; i++)
            _shellPieces[^(i + 1)].SetActive(2 * _tapCount >= i);
    }

    private void Rock()
    {
        // Called on each update, so a new swing waits for the running one. Swings last a second
        // and end in turn at 5 and -5 degrees.
        if (_rotation is { IsAlive: true })
            return;

        _rotation = _egg.TweenRotation(new Vector3(0, 0, _rockDirection), RockSeconds).Eased(Ease.InOutSine).OwnedBy(_egg)
            .WhenCompleted(() => _rockDirection = -_rockDirection);
    }

    private void Shiver()
    {
        if (_shake is { IsAlive: true })
            return;

        var push = new Vector3(Rng.Range(-5, 5), Rng.Range(-5, 5), 0);
        _shake = _egg.PunchPosition(push, 1, 5, 1).OwnedBy(_egg);
    }

    private IEnumerator<Wait> Open()
    {
        _isLocked = true;
        _coldImage.Node.SetActive(false);
        _warmImage.Node.SetActive(false);
        // Must be read before the tweens below move the pieces; OnShow restores them from this
        // list by index.
        if (_shellOrigins.Count == 0)
            _shellOrigins.AddRange(_shellPieces.Select(piece => piece.LocalPosition));

        foreach (var piece in _shellPieces)
        {
            piece.SetActive(true);
            var outward = piece.LocalPosition;
            // Tripling the offset moves a piece straight away from the egg's middle: 0.08 and 0.19
            // of the size become 0.24 and 0.57.
            piece.TweenLocalPosition(outward * 3, 0.6f).Eased(Ease.OutCubic).OwnedBy(_egg);
        }

        ToggleVfx(OpenEffect, true);
        // Shorter than the 0.6 second flight, so the window closes while the pieces are still
        // moving.
        yield return Wait.Seconds(OpenSeconds);

        Hide();
    }

    private void ToggleVfx(string key, bool on)
    {
        if (!_effects.TryGetValue(key, out var effect))
            return;

        // Turning off ends the emission without stopping the emitter; turning on plays it if it is
        // not playing, so a running effect does not restart.
        effect.Emits = on;
        if (on && !effect.IsPlaying)
            effect.Play();
    }

    private void ToggleAllVfx(bool on)
    {
        foreach (var key in _effects.Keys)
            ToggleVfx(key, on);
    }
}

namespace Marrowick.Collections;

/// <summary>A note that fades in on the HUD for a moment whenever coins drop into the piggy bank.</summary>
/// <remarks>It comes and goes at its full size, so that its words can be read for as long as they are seen at all.</remarks>
public sealed class PiggyBankNotifyWidget(CanvasGroup look, RectNode filling, RectNode filledMax) : UIElement
{
    private const float AppearSeconds = 0.5f;
    private const float VisibleSeconds = 1;

    private float _timer = -1;
    private bool _isShown;
    private Tween? _fade;

    public static RectNode Build()
    {
        var pill = Theme.Pill(
                Theme.Icon("icons/hud/piggy", Theme.Sizes.IconSmall),
                Theme.Stack(
                    Theme.Line(Text("PiggyBankNotify.Filling")).As(out var filling),
                    Theme.Line(Text("PiggyBankNotify.Full")).As(out var full)))
            .Named(nameof(PiggyBankNotifyWidget)).Intangible().Overhanging();
        pill.Add(new PiggyBankNotifyWidget(pill.Get<CanvasGroup>()!, filling, full) { OpenedInitially = true });
        return pill;
    }

    protected override void OnInit() => SubscribeOnView<EventPiggyBankFillIn>(OnFillIn, unsubOnDisable: false);

    protected override void OnUpdate()
    {
        if (!_isShown)
            return;

        _timer -= Time.Delta;
        if (_timer > 0)
            return;

        _isShown = false;
        FadeTo(0, Ease.InQuad);
    }

    private void OnFillIn(EventPiggyBankFillIn fillIn)
    {
        filling.SetActive(!fillIn.IsFilledToMax);
        filledMax.SetActive(fillIn.IsFilledToMax);
        if (!_isShown)
            FadeTo(1, Ease.OutQuad);

        _isShown = true;
        _timer = VisibleSeconds;
    }

    private void FadeTo(float alpha, Ease ease)
    {
        _fade?.Kill();
        _fade = look.TweenAlpha(alpha, AppearSeconds).Eased(ease);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        look.Alpha = 0;
    }
}

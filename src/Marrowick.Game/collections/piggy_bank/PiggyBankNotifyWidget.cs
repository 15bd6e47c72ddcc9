namespace Marrowick.Collections;

/// <summary>A note that slides in on the HUD for a moment whenever coins drop into the piggy bank.</summary>
public sealed class PiggyBankNotifyWidget(RectNode root, RectNode filling, RectNode filledMax) : UIElement
{
    private const float AppearSeconds = 0.5f;
    private const float VisibleSeconds = 1;

    private float _timer = -1;
    private bool _isShown;

    public static RectNode Build()
    {
        var pill = Theme.Pill(
                Theme.Icon("icons/hud/piggy", Theme.Sizes.IconSmall),
                Theme.Stack(
                    Theme.Line(Text("PiggyBankNotify.Filling")).As(out var filling),
                    Theme.Line(Text("PiggyBankNotify.Full")).As(out var full)))
            .Named(nameof(PiggyBankNotifyWidget)).Intangible();
        pill.Add(new PiggyBankNotifyWidget(pill, filling, full) { OpenedInitially = true });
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
        root.TweenScale(0, AppearSeconds).Eased(Ease.InBack).OwnedBy(root);
    }

    private void OnFillIn(EventPiggyBankFillIn fillIn)
    {
        filling.SetActive(!fillIn.IsFilledToMax);
        filledMax.SetActive(fillIn.IsFilledToMax);
        if (!_isShown)
        {
            root.LocalScale = Vector3.Zero;
            root.TweenScale(1, AppearSeconds).Eased(Ease.OutBack).OwnedBy(root);
        }

        _isShown = true;
        _timer = VisibleSeconds;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        root.LocalScale = Vector3.Zero;
    }
}

/*
 * Follows the bank's current amount through a listener, added on awake and removed on destroy, and
 * redraws icon and percentage at each change, while a click only publishes a request to open the
 * bank.
 */
namespace Marrowick.Collections;

/// <summary>The HUD's piggy bank: how full it is, and the way to open it.</summary>
public sealed class PiggyBankButtonWidget(Image icon, Label caption) : CanvasComponent
{
    private PiggyBankViewOrigin? _origin;

    public static RectNode Build() =>
        Theme.SideButton("PiggyBank", out _, out var icon, out var caption)
            .OnClick(() => ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser }))
            .Badged(UINotificationType.PiggyBankReadyForPurchase)
            .With(new PiggyBankButtonWidget(icon, caption));

    public void InitOrigin(PiggyBankViewOrigin origin)
    {
        // The former origin is let go first, or it would go on redrawing this button.
        _origin?.CurrentAmount.RemoveListener(OnAmount);
        _origin = origin;
        origin.CurrentAmount.AddListener(OnAmount, true);
    }

    protected override void OnAwake() => InitOrigin(Get.Service<PiggyBankService>().Origin);

    protected override void OnDestroy() => _origin?.CurrentAmount.RemoveListener(OnAmount);

    private void OnAmount(float amount)
    {
        // Without a positive capacity the fill counts as 0, which avoids dividing by zero.
        var fill = _origin is { MaxAmount.Value: > 0 } origin ? amount / origin.MaxAmount.Value : 0;
        var isFull = MathF.Abs(fill - 1) < 0.001f;
        icon.Sprite = isFull ? "icons/piggy/full" : "icons/hud/piggy";
        // The cast cuts rather than rounds: 299 of 300 shows 99%.
        caption.Text = $"{(int)(fill * 100)}%";
    }
}

/*
 * Shows the terms until they are accepted, then hands over to GDPRService. OnStart adds the panel
 * after a delay and fades it in; OnAccept fades it out, calls Accept and destroys the node.
 */
namespace Marrowick.Services;

/// <summary>The terms, shown over the splash screen at the first start. It is part of the first scene and no popup.</summary>
public sealed partial class GDPRWindow : Component
{
    private const float DelaySeconds = 1;
    private const float OpenSeconds = 2;
    private const float CloseSeconds = 1;

    private RectNode _panel = null!;
    private Label _termsText = null!;
    private bool _isBlocked;

    /// <summary>
    /// Usable only once the delayed callback in OnStart has set _panel.
    /// </summary>
    private CanvasGroup Fade => _panel.Get<CanvasGroup>()!;

    protected override void OnAwake()
    {
        if (GDPRService.IsAccepted)
            Node.Destroy();
    }

    protected override void OnStart() => this.After(DelaySeconds, () =>
    {
        _panel = Node.AddChild(BuildPanel());
        Fade.Alpha = 0;
        Fade.TweenAlpha(1, OpenSeconds).Eased(Ease.OutCubic).OwnedBy(this);
    });

    private void OnTermsClicked(PointerEvent click) => Get.Service<GDPRService>().PointClick(_termsText, click.Position);

    private void OnAccept()
    {
        if (_isBlocked)
            return;

        // Set before the fade-out, so that further clicks during that second cannot start a second
        // closing.
        _isBlocked = true;
        // Stops a fade-in still running, which would otherwise compete with the fade-out for the
        // same alpha.
        Tween.KillAll(this);
        Fade.TweenAlpha(0, CloseSeconds).WhenCompleted(() =>
        {
            Get.Service<GDPRService>().Accept();
            Node.Destroy();
        });
    }
}

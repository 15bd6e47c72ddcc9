namespace Marrowick.Collections;

/// <summary>The HUD's way to the pinata: there while it can be hit, and a press turns the camera to it.</summary>
public sealed class PinataButton : CanvasComponent
{
    public static RectNode Build() =>
        Theme.SideButton("icons/hud/pinata", "Pinata").OnClick(Focus).With(new PinataButton());

    /// <summary>Turns the camera to the pinata of the loaded inn.</summary>
    public static void Focus()
    {
        if (Get.ViewVars.PinataView.Value is { } pinata && GameCamera.HasInstance)
            GameCamera.Instance.MoveToPosition(pinata.CameraTarget.Position, instantly: false, ignoreOffset: true);
    }

    protected override void OnAwake() => Get.ViewVars.IsPinataAvailable.AddListener(OnAvailability, true);

    protected override void OnDestroy() => Get.ViewVars.IsPinataAvailable.RemoveListener(OnAvailability);

    private void OnAvailability(bool isAvailable) => Node.SetActive(isAvailable);
}

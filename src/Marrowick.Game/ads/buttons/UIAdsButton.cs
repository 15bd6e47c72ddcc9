namespace Marrowick.Ads;

/// <summary>
/// Tells on a video button whether a video is ready to be shown: one state while the network holds one, the other
/// while it is still loading one. Coming on screen, it asks for a video to be loaded if none is.
/// </summary>
public sealed class UIAdsButton(RectNode available, RectNode unavailable) : Component
{
    protected override void OnEnable()
    {
        ViewEventBus.Publish(new EventRequestRewardedVideoRefresh());
        Get.ViewVars.IsRewardedVideoAvailable.AddListener(Show, execute: true);
    }

    protected override void OnDisable() => Get.ViewVars.IsRewardedVideoAvailable.RemoveListener(Show);

    private void Show(bool isAvailable)
    {
        available.SetActive(isAvailable);
        unavailable.SetActive(!isAvailable);
    }
}

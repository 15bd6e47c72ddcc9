namespace Marrowick.UI;

/// <summary>Opens the one tooltip window for whoever asks.</summary>
public sealed class TooltipService : Service
{
    public override void Init() =>
        SubscribeOnView<EventRequestShowTooltip>(request =>
            PopupManager.Instance.GetPopupByType(PopupType.TooltipWindow).Show(request));
}

namespace Marrowick.UI;

/// <summary>View bus: asks the service that owns a popup (quest log, inventory, fish collection) to open it.</summary>
public sealed class EventRequestShowPopup(PopupType popupType) : EventBase
{
    public PopupType PopupType { get; } = popupType;
}

namespace Marrowick.WorldView;

/// <summary>Opens the management window on a tab when the player taps the object that carries it.</summary>
public sealed class ManagementBuildingHitbox(string customTab) : Component, IClickableView
{
    public string CustomTab => customTab;

    public void ProcessClick() => PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, customTab);
}

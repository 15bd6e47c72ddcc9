namespace Marrowick.UI;

/// <summary>Tells the player something. Callers fetch it, give it its texts and then show it.</summary>
public sealed partial class InfoWindow : AbstractPopupBase
{
    private Label _title = null!;
    private Label _infoText = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>Shows the window with two texts of the interface sheet.</summary>
    public static void Tell(string titleKey, string textKey)
    {
        PopupManager.Instance.GetPopupByType<InfoWindow>(PopupType.InfoWindow)?.SetData(titleKey, textKey);
        PopupManager.Instance.ShowPopup(PopupType.InfoWindow);
    }

    /// <summary>Takes two keys of the interface sheet.</summary>
    public void SetData(string titleKey, string textKey) =>
        SetWithoutLocData(Lang.Get(titleKey, ESheet.Interface), Lang.Get(textKey, ESheet.Interface));

    public void SetWithoutLocData(string title, string text) => (_title.Text, _infoText.Text) = (title, text);
}

/*
 * Shows or hides a fixed set of popup types, either when Open or Close is called or from the
 * enable and disable hooks if their flags are set.
 */
namespace Marrowick.UI;

/// <summary>Opens and closes popups for a button, or as its node comes and goes.</summary>
public sealed class UIElementCaller(params PopupType[] targetsType) : Component
{
    public IReadOnlyList<PopupType> TargetsType => targetsType;

    public bool OpenOnEnable { get; init; }

    public bool CloseOnDisable { get; init; }

    public string? ArgumentOnOpen { get; init; }

    public void Open()
    {
        foreach (var type in targetsType)
            PopupManager.Instance.ShowPopup(type, ArgumentOnOpen);
    }

    public void Close()
    {
        // Find() may give null, in which case nothing is hidden and no error is raised.
        foreach (var type in targetsType)
            PopupManager.Find()?.HidePopupByType(type);
    }

    protected override void OnEnable()
    {
        if (OpenOnEnable)
            Open();
    }

    protected override void OnDisable()
    {
        if (CloseOnDisable)
            Close();
    }
}

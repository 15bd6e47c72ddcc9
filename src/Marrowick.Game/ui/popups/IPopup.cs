namespace Veltrin.PopupSystem;

/// <summary>What the popup manager knows of a popup.</summary>
public interface IPopup
{
    /// <summary>Raised at the start of every hide, also of a popup that was not shown.</summary>
    event Action<PopupType>? OnClosePopup;

    event Action<PopupType>? OnShowPopup;

    Node Root { get; }

    PopupType Type { get; }

    bool IsBackButtonAvailable { get; }

    /// <summary>The popup's place among its siblings; later ones are drawn on top.</summary>
    int ChildIndex { get; }

    /// <summary>True from the show until the end of the close transition.</summary>
    bool IsShowed { get; }

    /// <summary>Whether the world ignores the pointer while the popup is open.</summary>
    bool IsLockInput { get; }

    void Show(object? args = null);

    /// <summary>Shows the popup and hides it after so many scaled seconds.</summary>
    void ShowWithTimer(float time, object? args = null);

    void Hide();

    /// <summary>What the close button, the dark background and the back key do.</summary>
    void HandleCloseButton();
}

/// <summary>Shows, hides and finds popups by their type.</summary>
public interface IPopupManager
{
    IPopup GetPopupByType(PopupType type);

    void ShowPopup(PopupType type);

    void ShowPopup(PopupType type, float timer);

    /// <summary>A number meant as the argument must be cast to <see cref="object"/>, or it is taken for a timer.</summary>
    void ShowPopup(PopupType type, object? args);

    void ShowPopup(PopupType type, float timer, object? args);

    void HidePopupByType(PopupType type);
}

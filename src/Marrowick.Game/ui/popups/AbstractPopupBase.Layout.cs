namespace Veltrin.PopupSystem;

public abstract partial class AbstractPopupBase
{
    private RectNode _panel = null!;
    private Color _backdropColor;

    /// <summary>Plays the transitions; without one the popup comes and goes at once.</summary>
    public UIAnimationContainer? AnimationContainer => _panel.Get<UIAnimationContainer>();

    /// <summary>The theme's frame, when the popup is built on one.</summary>
    protected WindowFrame? Frame => _panel.Get<WindowFrame>();

    /// <summary>Builds a popup, hidden and still asleep.</summary>
    public static T Build<T>(PopupType type)
        where T : AbstractPopupBase, new()
    {
        var popup = new RectNode(type.ToString()).Stretched().Add(new T { Type = type });
        popup._panel = popup.Node.AddChild(popup.BuildPanel().Hidden());
        if (popup.Frame is { } frame)
            popup.Adopt(frame);

        return popup;
    }

    /// <summary>
    /// Builds all that the popup shows. A frame of the theme (dialog, page, bottom sheet, showcase) brings along its
    /// transitions, its sounds and its ways of being closed; any other node is shown as it is.
    /// </summary>
    protected abstract RectNode BuildPanel();

    private void Adopt(WindowFrame frame)
    {
        _backdropColor = frame.Backdrop?.Color ?? default;
        frame.CloseRequested += () =>
        {
            if (IsActive)
                HandleCloseButton();
        };

        if (AnimationContainer is not null)
            return;

        var isSheet = frame.Backdrop is null;
        var motion = isSheet ? Transitions.Slide(frame.Body, new Vector2(0, -Theme.Sizes.Picture)) : Transitions.Pop(frame.Body);
        _panel.Add(new UIAnimationContainer(Transitions.Fade(_panel), motion));
    }

    /// <summary>Lets the game be seen, dimmed, behind a window that was shown over the loading screen once that has gone.</summary>
    public void ShadeAsOverGame()
    {
        if (Frame?.Backdrop is { } backdrop)
            backdrop.Color = _backdropColor;
    }

    /// <summary>Hides the title card wholly behind a window shown over the loading screen, and only dims the game otherwise.</summary>
    private void ShadeBackdrop()
    {
        if (Frame?.Backdrop is not { } backdrop)
            return;

        var overTitleCard = Type != PopupType.LoadingScreenWindow && PopupManager.Instance.IsPopupShowed(PopupType.LoadingScreenWindow);
        backdrop.Color = overTitleCard ? Theme.Colors.OverTitleCard : _backdropColor;
    }
}

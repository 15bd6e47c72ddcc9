namespace Marrowick.UI;

/// <summary>View bus: the loading screen has come up.</summary>
public sealed class EventLoadingScreenShowed : EventBase;

/// <summary>Covers the whole screen while the game starts and while the player travels.</summary>
public sealed partial class LoadingScreenWindow : AbstractPopupBase
{
    private UIElement _curtain = null!;

    public override bool IsTopMost => true;

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _curtain.Open(instantly: true);
        ViewEventBus.Publish(new EventLoadingScreenShowed());
    }

    // A window that came up over the title card, such as the welcome back at launch, stays open over the game.
    protected override void OnHide()
    {
        base.OnHide();
        _curtain.Close();
        foreach (var popup in PopupManager.Instance.ShownPopups)
            (popup as AbstractPopupBase)?.ShadeAsOverGame();
    }
}

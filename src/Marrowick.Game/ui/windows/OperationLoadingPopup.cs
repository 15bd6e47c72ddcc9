namespace Marrowick.UI;

/// <summary>Keeps the player waiting while the store is at work. Whoever showed it hides it.</summary>
public sealed class OperationLoadingPopup : AbstractPopupBase
{
    public override bool IsTopMost => true;

    protected override RectNode BuildPanel() =>
        Theme.Showcase(Theme.Spinner(Theme.Sizes.IconLarge), Theme.Outlined(Text("Window.PleaseWait"))).WithoutClose();
}

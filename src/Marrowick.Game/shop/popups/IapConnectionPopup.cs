namespace Marrowick.Shop;

/// <summary>Tells the player that the store is at work on a purchase. The grant or the failure closes it.</summary>
public sealed class IapConnectionPopup : AbstractPopupBase
{
    public override bool IsTopMost => true;

    protected override RectNode BuildPanel() =>
        Theme.Showcase(Theme.Spinner(Theme.Sizes.IconLarge), Theme.Outlined(Text("IapConnection.Text"))).WithoutClose();
}

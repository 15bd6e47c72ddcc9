namespace Marrowick.Collections;

/// <summary>The HUD's way to the fish book: there only at the location whose guests land its fish.</summary>
public sealed class HudCollectiblesButton : CanvasComponent
{
    public static RectNode Build() =>
        Theme.SideButton("icons/hud/fish_book", "Collectibles").With(new UIShowPopupButtonRequester(PopupType.CollectiblesWindow))
            .Badged(UINotificationType.CollectibleChallengeRewardAvailable)
            .With(new TutorialElement(TutorialElementType.AskClickCollectibles))
            .With(new HudCollectiblesButton());

    protected override void OnAwake() => Get.ViewVars.CurrentLocationType.AddListener(OnLocationType, true);

    protected override void OnDestroy() => Get.ViewVars.CurrentLocationType.RemoveListener(OnLocationType);

    private void OnLocationType(LocationType type) => Node.SetActive(type == LocationType.FishingEvent);
}

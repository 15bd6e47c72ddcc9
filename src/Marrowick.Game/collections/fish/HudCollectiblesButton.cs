namespace Marrowick.Collections;

/// <summary>
/// The HUD's way to the fish book: there at the location whose guests land its fish, and elsewhere only while a
/// challenge waits to be claimed; it sparkles as each catch flies to it.
/// </summary>
public sealed class HudCollectiblesButton : CanvasComponent
{
    private ParticleEmitter _catchEffect = null!;
    private SubscriptionToken? _subscription;

    public static RectNode Build()
    {
        var button = new HudCollectiblesButton { _catchEffect = WindowEffects.Burst(Theme.Sizes.IconSmall) };
        var node = Theme.SideButton("icons/hud/fish_book", "Collectibles").With(new UIShowPopupButtonRequester(PopupType.CollectiblesWindow))
            .Badged(UINotificationType.CollectibleChallengeRewardAvailable)
            .With(new TutorialElement(TutorialElementType.AskClickCollectibles))
            .With(button);
        node.Find(nameof(Theme.Icon))!.Add(button._catchEffect.Node);
        return node;
    }

    /// <summary>Whether it is sparkling for a catch.</summary>
    public bool IsShowingCatch => _catchEffect.IsPlaying;

    private static EventVariable<bool> HasRewardToClaim => Get.Service<CollectibleService>().HasRewardToClaim;

    protected override void OnAwake()
    {
        Get.ViewVars.CurrentLocationType.AddListener(Refresh);
        HasRewardToClaim.AddListener(Refresh);
        Refresh();
    }

    protected override void OnEnable() =>
        _subscription = ViewEventBus.Subscribe<EventRequestCollectibleIncomeWorldAnimation>(_ => _catchEffect.Play());

    protected override void OnDisable() => ViewEventBus.Unsubscribe(_subscription);

    protected override void OnDestroy()
    {
        Get.ViewVars.CurrentLocationType.RemoveListener(Refresh);
        HasRewardToClaim.RemoveListener(Refresh);
    }

    private void Refresh<T>(T _) => Refresh();

    private void Refresh() =>
        Node.SetActive(Get.ViewVars.CurrentLocationType.Value == LocationType.FishingEvent || HasRewardToClaim.Value);
}

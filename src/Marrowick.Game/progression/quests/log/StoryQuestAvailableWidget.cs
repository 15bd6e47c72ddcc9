namespace Marrowick.Progression;

/// <summary>The mark on the HUD's quest button: a quiet one, or a throbbing one while a quest reward is waiting.</summary>
public sealed class StoryQuestAvailableWidget(RectNode regularNotification, RectNode rewardNotification) : Component
{
    private readonly List<IDisposable> _listeners = [];

    public bool IsRewardShown => rewardNotification.ActiveSelf;

    /// <summary>Puts both marks on the button's corner.</summary>
    public static RectNode Decorate(RectNode button)
    {
        var regular = Theme.Icon("icons/ui/sparkle", Theme.Sizes.IconTiny).Named("RegularNotification")
            .Astride(Anchor.TopRight, -Theme.Space.Small, -Theme.Space.Small);
        var reward = Theme.Badge().Named("RewardNotification").With(new TweenPlayer(Theme.Throb) { PlayOnEnable = true });
        return button.Containing(regular, reward).With(new StoryQuestAvailableWidget(regular, reward));
    }

    protected override void OnEnable() => Get.ViewVars.IsQuestRewardAvailable.AddListener(_listeners, available =>
    {
        rewardNotification.SetActive(available);
        regularNotification.SetActive(!available);
    }, execute: true);

    protected override void OnDisable() => _listeners.DisposeAll();
}

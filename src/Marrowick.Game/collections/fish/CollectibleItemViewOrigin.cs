namespace Marrowick.Collections;

/// <summary>The running state of one collectible fish.</summary>
public sealed class CollectibleItemViewOrigin(CollectibleItemEconomyData economy, Sprite? icon)
{
    public EventVariable<int> ItemsCount { get; } = new(0);

    /// <summary>Whether it can be caught now.</summary>
    public EventVariable<bool> IsAvailable { get; } = new(false);

    /// <summary>Seconds until that next changes.</summary>
    public EventVariable<float> TimerSeconds { get; } = new(0f);

    public Sprite? IconSprite => icon;

    public string CollectibleId => economy.CollectibleId;

    public RarityType RarityType => economy.RarityType;

    public int AvailableDay => economy.AvailableDay;

    public int AvailableWeek => economy.AvailableWeek;

    // TODO(#8): GetTooltipMessage(out needUpdate)
    /// <summary>The chance per catch; the fish pool manager doubles it.</summary>
    public float DropChance => economy.DropChance * (HasPoolManager ? 2 : 1);

    private static bool HasPoolManager =>
        PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.FishPoolManager, Get.ViewVars.CurrentLocationType.Value);
}

using System.Globalization;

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

    /// <summary>The chance per catch; the fish pool manager doubles it.</summary>
    public float DropChance => economy.DropChance * (HasPoolManager ? 2 : 1);

    /// <summary>Where and when it bites; asks to be refreshed while a seasonal fish counts down to its week.</summary>
    public string GetTooltipMessage(out bool needUpdate)
    {
        needUpdate = false;
        var chance = (DropChance * 100).ToString("F1", Lang.Numbers) + "%";
        var place = Lang.Get("Tooltip_" + economy.PlaceId, ESheet.Collectibles);
        if (AvailableDay != -1)
            return Lang.Format($"Tooltip_Catch_Day{AvailableDay}", ESheet.Collectibles, chance, place);

        if (AvailableWeek == -1)
            return Lang.Format("Tooltip_Catch_Always", ESheet.Collectibles, chance);

        var isOn = CollectibleService.IsCollectibleAvailable(this);
        needUpdate = !isOn;
        var when = isOn
            ? Lang.Get("Tooltip_GoingNow", ESheet.Collectibles)
            : Lang.Format("Tooltip_StartsIn", ESheet.Collectibles,
                TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(CollectibleService.GetCollectibleCountDownSeconds(this))));
        return Lang.Format("Tooltip_Catch_Seasonal", ESheet.Collectibles, chance, place,
            Lang.Get($"Tooltip_week{AvailableWeek}", ESheet.Collectibles), when);
    }

    private static bool HasPoolManager =>
        PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.FishPoolManager, Get.ViewVars.CurrentLocationType.Value);
}

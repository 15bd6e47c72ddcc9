namespace Marrowick.Collections;

/// <summary>Keeps coins, chests and hour packs until the player uses them. Any other reward is granted at once.</summary>
public sealed class InventoryService : Service
{
    /// <summary>While false, whatever can be used is used at once instead of being stored.</summary>
    public bool FeatureIsEnable { get; private set; }

    private static List<InventoryItem> Items => Get.Service<ProgressStorageService>().ProgressData.InventoryItems;

    private static RewardArrayApplierService Applier => Get.Service<RewardArrayApplierService>();

    /// <summary>Whether using so much of a reward would give nothing, as a pack of beer does where none is brewed.</summary>
    public static bool IsWorthlessHere(RewardDataEntity reward, int amount) =>
        reward is ResourceInHRewardEntity packs
        && Applier.GetResourceHourlyBonusesValue(packs.Type, amount, packs.ResourceType) <= 0;

    public override void Init()
    {
        SubscribeOnView<EventUseInventoryItem>(UseInventoryItem);
        SubscribeOnView<EventRequestShowPopup>(request => ShowPopup(request.PopupType));
        var features = Get.Service<FeatureService>();
        features.SubscribeOnFeature(
            FeatureType.Inventory, _ => FeatureIsEnable = features.IsFeatureEnable(FeatureType.Inventory));
    }

    /// <summary>Hands a reward to the player. The caller's entity is neither kept nor changed.</summary>
    public void AddItem(RewardDataEntity reward, bool showEffect)
    {
        reward = reward.Clone();
        if (!IsStorable(reward))
        {
            Applier.ApplyReward(reward);
            return;
        }

        if (reward.Amount == 0)
            return;

        var item = new InventoryItem { RewardArray = new RewardArray(reward) };
        if (!FeatureIsEnable && !IsWorthlessHere(reward, reward.Amount))
        {
            UseInventoryItem(new EventUseInventoryItem { Item = item, Amount = reward.Amount });
            return;
        }

        UINotificationService.SetNotificationStatus(UINotificationType.NewInventoryItem, true);
        if (showEffect)
            Publish(new EventAddedToInventoryEffect { RewardDataEntity = reward });

        Store(item, reward);
    }

    public void UseInventoryItem(EventUseInventoryItem use)
    {
        if (use.Item.Reward is not { } reward)
            return;

        // The item window offers only what the stack holds; anything else would make coins out of nothing.
        if (use.Amount < 1 || use.Amount > reward.Amount)
        {
            Log.Error($"Using {use.Amount} of a {reward.RewardType} stack of {reward.Amount} was refused.");
            return;
        }

        if (IsWorthlessHere(reward, use.Amount))
            return;

        Get.Analytics.UseInventoryItem(use);
        var portion = reward.Clone();
        portion.Amount = use.Amount;
        Applier.ApplyReward(portion);
        reward.Consume(use.Amount);
        if (reward.Amount <= 0)
            RemoveItem(use.Item);
        else
            RefreshPopup();
    }

    public void RemoveItem(InventoryItem item)
    {
        Items.Remove(item);
        item.NotifyDisposed();
        RefreshPopup();
    }

    public static void ShowPopup(PopupType type)
    {
        if (type == PopupType.InventoryWindow)
            PopupManager.Instance.ShowPopup(type, Items);
    }

    public static void RefreshPopup() =>
        PopupManager.Instance.GetPopupByType<InventoryWindow>(PopupType.InventoryWindow)?.RefreshContent(Items);

    private static bool IsStorable(RewardDataEntity reward) =>
        reward.RewardType is RewardType.SoftCurrency or RewardType.PetChest or RewardType.SoftCurrencyInH or RewardType.ResourceInH;

    // A stack that cannot count any higher is left as it is, and a second one begun.
    private static bool StacksOn(RewardDataEntity reward, RewardDataEntity? stack) => (reward, stack) switch
    {
        _ when (long)reward.Amount + stack?.Amount > int.MaxValue => false,
        (SoftCurrencyRewardEntity, SoftCurrencyRewardEntity) => true,
        (PetChestRewardEntity a, PetChestRewardEntity b) => a.RarityType == b.RarityType,
        (SoftCurrencyInHRewardEntity a, SoftCurrencyInHRewardEntity b) => a.Type == b.Type,
        (ResourceInHRewardEntity a, ResourceInHRewardEntity b) => a.Type == b.Type && a.ResourceType == b.ResourceType,
        _ => false,
    };

    private void Store(InventoryItem item, RewardDataEntity reward)
    {
        var stack = Items.Find(stored => StacksOn(reward, stored.Reward));
        if (stack is null)
            Items.Add(item);
        else
            stack.Reward?.Combine(reward.Amount);

        var isNew = (stack ?? item).IsNewItem;
        isNew.Value = true;
        isNew.ForceEvent();
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
        Publish(new EventInventoryItemAdded());
        if (stack is null)
            RefreshPopup();
    }
}

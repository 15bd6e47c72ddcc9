/*
 * Evaluates the conditions of a catalogue record against the saved progress and the purchase
 * statistics, and changes neither. TryActivateBundle first asks whether the trigger concerns the
 * record at all, then tests its conditions through the first Holds; TryCloseBundle uses the second
 * Holds and needs no trigger. Parameters are text whose meaning depends on the condition type:
 * minutes, a count, a product id, an enum name or a location with its stars. IapAvailableService
 * calls both, and adds DelaySeconds to the start of a new offer.
 */
using System.Globalization;

namespace Marrowick.Shop;

/// <summary>Says whether a product's conditions put it on offer, or withdraw it.</summary>
public static class IapConditionUtils
{
    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    private static GeneralStatistic Statistics => Get.Service<GameStatisticService>().GeneralStatistic;

    /// <summary>Whether the open conditions hold at this trigger. The first argument is the trigger's id, where it has one.</summary>
    public static bool TryActivateBundle(IapEconomyData record, OpenConditionType trigger, object[] args)
    {
        var conditions = record.OpenConditions;
        // A record without conditions goes on offer at whichever trigger comes first.
        if (conditions.Count == 0)
            return true;

        // At least one condition must be of the trigger's type. A record with only MoreTime and
        // Progress is passed over at a Payer trigger, even if both hold.
        if (!conditions.Exists(condition => condition.OpenConditionType == trigger))
            return false;

        // Null when the trigger has no arguments or the first is not a string; conditions that
        // compare ids with it then fail.
        var argument = args is [string first, ..] ? first : null;
        foreach (var condition in conditions)
        {
            if (condition.OpenConditionType == OpenConditionType.PurchasedService && trigger == OpenConditionType.PurchasedService)
                return IsServiceOpen(condition.ConditionParam);

            if (!Holds(record, condition, trigger, argument))
                return false;
        }

        return true;
    }

    public static bool TryCloseBundle(IapEconomyData record)
    {
        foreach (var condition in record.CloseConditions)
        {
            if (condition.CloseConditionType == CloseConditionType.PurchasedService)
                return IsServiceOpen(condition.ConditionParam);

            if (Holds(record, condition))
                return true;
        }

        return false;
    }

    /// <summary>The seconds by which the record's delays put off its start.</summary>
    public static int DelaySeconds(IapEconomyData record) => record.OpenConditions
        .Where(condition => condition.OpenConditionType == OpenConditionType.Delay)
        .Sum(condition => (int)(Number(condition.ConditionParam) * 60));

    /// <summary>
    /// The invariant culture makes "1.5" one and a half whatever the device's language. Empty or
    /// non-numeric text throws.
    /// </summary>
    public static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole numbers only: "3" is read, while "1.5" throws.
    /// </summary>
    public static int Integer(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static bool Holds(IapEconomyData record, OpenCondition condition, OpenConditionType trigger, string? argument)
    {
        var param = condition.ConditionParam;
        // Delay holds at once because it only moves the start. Payer with "1" needs a purchase on
        // record, and with "0" needs none. GemBoughtCount compares for equality, so "3" holds at
        // three packs and no longer at four. ExpiredBundleID and PurchasedIap are stricter at
        // their own trigger, where the id that fired it must match, than at others, where a past
        // record is enough.
        return condition.OpenConditionType switch
        {
            OpenConditionType.Nope or OpenConditionType.Delay => true,
            OpenConditionType.MoreTime => MinutesSinceRegistration() > Number(param),
            OpenConditionType.LessTime => MinutesSinceRegistration() < Number(param),
            OpenConditionType.Progress => IsProgress(param),
            OpenConditionType.Payer => (Integer(param) != 0) == (Statistics.IapPurchaseData.Count > 0),
            OpenConditionType.ExpiredBundleID => Statistics.BundleExpiredData.Contains(param)
                && (trigger != OpenConditionType.ExpiredBundleID || record.OpenConditions.Exists(other =>
                    other.OpenConditionType == OpenConditionType.ExpiredBundleID && other.ConditionParam == argument)),
            OpenConditionType.PurchasedIap => trigger == OpenConditionType.PurchasedIap
                ? argument == param
                : Statistics.IapPurchaseData.ContainsKey(param),
            OpenConditionType.ManagerBought => IsManagerActive(param),
            OpenConditionType.TriggerChest => Statistics.ChestPurchaseData.ContainsKey("Chest" + param),
            OpenConditionType.OpenNewLocation => trigger == OpenConditionType.OpenNewLocation
                && !string.IsNullOrEmpty(argument) && argument == param
                && Get.Service<ProgressSurfingService>().GetOrCreateLocation(argument).LastUnixTime < 1,
            OpenConditionType.GemBoughtCount => GemPacksBought() == Integer(param),
            OpenConditionType.FirstEventLocationEnter => trigger == OpenConditionType.FirstEventLocationEnter
                && !string.IsNullOrEmpty(argument) && argument == param
                && Progress.Locations.TryGetValue(argument, out var location) && location.LastUnixTime < 1,
            OpenConditionType.PurchasedService => true,
            _ => false,
        };
    }

    private static bool Holds(IapEconomyData record, CloseCondition condition)
    {
        var param = condition.ConditionParam;
        // Time runs from the model's start, so a delay does not use up the offer: with a start at
        // 1000 and "2", 1120 gives exactly 2 and stays, while 1121 closes. Time and
        // BundlePurchaseCount are false for a record with no active model.
        return condition.CloseConditionType switch
        {
            CloseConditionType.Time => ActiveModel(record) is { } model
                && (DateTimeUtils.GetCurrentTime() - model.StartUnixTime) / 60f > Number(param),
            CloseConditionType.BundlePurchaseCount => ActiveModel(record) is not null
                && Statistics.IapPurchaseData.GetValueOrDefault(record.StoreId) >= Integer(param),
            CloseConditionType.PurchasedIap => Statistics.IapPurchaseData.ContainsKey(param),
            CloseConditionType.ManagerBought => IsManagerActive(param),
            CloseConditionType.EventPurchasedIap => Statistics.EventsPurchases.Contains(param),
            _ => false,
        };
    }

    // The close conditions are checked at every tick of the clock, so this allocates nothing.
    private static ActiveIapModel? ActiveModel(IapEconomyData record)
    {
        foreach (var model in Progress.ActiveIapsModel)
        {
            if (model.StoreId == record.StoreId)
                return model;
        }

        return null;
    }

    /// <summary>
    /// Dividing by 60f keeps fractions, so 90 seconds are 1.5 minutes. A missing registration entry
    /// counts as time 0, which makes the result very large.
    /// </summary>
    private static float MinutesSinceRegistration() =>
        (DateTimeUtils.GetCurrentTime() - Progress.ActionEventUnixTime.GetValueOrDefault(ProgressValidationService.RegistrationDayKey)) / 60f;

    private static bool IsProgress(string param)
    {
        // The parameter is a location id and a star count: "farm_30" holds only while farm is the
        // active location and has exactly 30 stars. Text that does not split into two parts gives
        // false.
        var parts = param.Split('_');
        return parts.Length == 2 && Progress.ActiveLocation == parts[0]
            && Get.Service<ProgressSurfingService>().GetOrCreateLocation(parts[0]).Stars == Integer(parts[1]);
    }

    /// <summary>
    /// The parameter must name a ManagerOfferType; other text makes Enum.Parse throw.
    /// </summary>
    private static bool IsManagerActive(string param) =>
        Get.ViewVars.ActiveManagerOffers.Value.Contains(Enum.Parse<ManagerOfferType>(param));

    /// <summary>
    /// Repeat purchases count: two of one gem pack and one of another make three.
    /// </summary>
    private static int GemPacksBought() => Get.GlobalEconomy.ShopEconomy.IapsEconomy
        .Where(record => record.BundleType == BundleType.Gem)
        .Sum(record => Statistics.IapPurchaseData.GetValueOrDefault(record.StoreId));

    /// <summary>
    /// A building that is not found fails the pattern and counts as not open.
    /// </summary>
    private static bool IsServiceOpen(string param) =>
        Get.Service<ServiceBuildingsSystem>().GetBuilding(Enum.Parse<BuildingServiceType>(param)) is { State: BuildingState.Open };
}

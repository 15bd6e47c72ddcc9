/*
 * Checks the store products of the global economy and the triple rewards cards that refer to them.
 * Check first judges the list as a whole, then gives each product to CheckProduct along with the
 * full list, because a condition may name another product by its StoreId. CheckProduct passes the
 * parameter of each condition to CheckParameter, which chooses the expected format by the
 * condition's name. CheckCards comes last and follows each paid part to its product and back to
 * the card. No state is kept between calls, and a failed requirement does not stop the ones after
 * it.
 */
using System.Globalization;

namespace Marrowick.Tools.Check;

/// <summary>The store's catalogue, the conditions that put its bundles on offer, and the triple rewards cards.</summary>
public sealed class ShopRules : IContentRule
{
    private const string Global = "economies/GroupA/GlobalEconomy.yaml";
    private const string Icons = "settings/Icons.yaml";

    /// <summary>
    /// The game's code refers to these products by constants, so renaming one in the catalogue
    /// alone would break the link.
    /// </summary>
    private static readonly string[] Hardwired = [PaidOfferWindow_AdsOff.StoreId, OfflineIncomeWindow.OfferIapKey, PiggyBankService.StoreId];

    public void Check(ContentReport report)
    {
        var products = Get.GlobalEconomy.ShopEconomy.IapsEconomy;
        report.RequireUnique(products.Select(product => product.StoreId), Global, "IapsEconomy");
        foreach (var id in Hardwired.Where(id => !products.Exists(product => product.StoreId == id)))
            report.Fault(Global, "IapsEconomy", $"the game sells '{id}', which is not in the catalogue");

        foreach (var product in products)
            report.Try(() => CheckProduct(report, product, products));

        CheckCards(report, Get.GlobalEconomy.TripleRewardsCardEconomies, products);
    }

    private static void CheckProduct(ContentReport report, IapEconomyData product, List<IapEconomyData> products)
    {
        var key = $"IapsEconomy.{product.StoreId}";
        report.RequireText(product.StoreId, ESheet.Bundles);
        // Promotion text is optional, so its key is looked up only when the product names one.
        if (product.PromotionText.Length > 0)
            report.RequireText(product.PromotionText, ESheet.Bundles);

        report.Require(product.Price > 0, Global, key, "a store price must be above 0");
        var rewards = product.Reward.GetArray();
        report.Require(rewards.Length > 0, Global, key, "grants nothing");
        if (product.BundleType is BundleType.Gem or BundleType.Regular or BundleType.TimeLimited or BundleType.OneTime)
            report.RequireIcon(Get.Settings.IconSettings.ShopIcons.Find(product.StoreId), Icons, $"ShopIcons.{product.StoreId}");

        // Only the first reward is fixed and others may follow it. An empty list fails here as
        // well as above.
        if (product.BundleType == BundleType.Gem)
            report.Require(rewards is [HardCurrencyRewardEntity, ..], Global, key, "a gem pack must grant gems first");

        if (product.BundleType is BundleType.Gem or BundleType.Manager or BundleType.PiggyBank or BundleType.TripleRewardsCard)
        {
            report.Require(product.OpenConditions.Count == 0 && product.CloseConditions.Count == 0, Global, key,
                $"a {product.BundleType} product is always on sale and takes no conditions");
        }

        // What a restore or a confirmation from an earlier run brings back is only a manager.
        report.Require(product.IsConsumable || Array.TrueForAll(rewards, reward => reward.RewardType == RewardType.Manager), Global, key,
            "a product that lasts may grant only managers");

        if (product.BundleType is BundleType.TimeLimited or BundleType.OneTime)
        {
            report.Require(product.CloseConditions.Exists(condition => condition.CloseConditionType == CloseConditionType.Time),
                Global, key, "needs a Time close, or it never ends");
        }

        // Open conditions of Delay and Progress pass because Progress is left after the filter;
        // Delay and LessTime alone leave nothing and fail. A product with no open conditions
        // passes.
        var triggers = product.OpenConditions.Where(condition =>
            condition.OpenConditionType is not (OpenConditionType.LessTime or OpenConditionType.Delay or OpenConditionType.Nope));
        report.Require(product.OpenConditions.Count == 0 || triggers.Any(), Global, key,
            "LessTime, Delay and Nope only filter: it needs a condition that puts it on offer");

        // Each holds only under its own trigger, so that a record with both never opens.
        report.Require(
            product.OpenConditions.Select(condition => condition.OpenConditionType)
                .Count(type => type is OpenConditionType.OpenNewLocation or OpenConditionType.FirstEventLocationEnter) <= 1,
            Global, key, "OpenNewLocation and FirstEventLocationEnter never hold together");

        // It ends the walk of the conditions when it is reached, so those after it would not count.
        var service = product.OpenConditions.FindIndex(condition => condition.OpenConditionType == OpenConditionType.PurchasedService);
        // FindIndex gives the first match, or -1 if there is none. Progress followed by
        // PurchasedService gives index 1 of 2 and passes; the reverse gives 0 and fails, as does a
        // list that holds PurchasedService twice.
        report.Require(service == -1 || service == product.OpenConditions.Count - 1,
            Global, key, "PurchasedService must be the last open condition");

        // Conditions are passed on by their enum names, which lets the two enums share one switch.
        foreach (var condition in product.OpenConditions)
            CheckParameter(report, key, condition.OpenConditionType.ToString(), condition.ConditionParam, products);

        foreach (var condition in product.CloseConditions)
            CheckParameter(report, key, condition.CloseConditionType.ToString(), condition.ConditionParam, products);
    }

    /// <summary>Open and close conditions of the same name read their parameter alike.</summary>
    private static void CheckParameter(ContentReport report, string key, string type, string parameter, List<IapEconomyData> products)
    {
        // Numbers are read in the invariant culture, so 1.5 is valid minutes on any machine.
        // Progress must split into exactly two pieces, as Location1_20 does, so a location id with
        // an underscore of its own cannot be used there. A name without an arm accepts any
        // parameter; an enum member renamed without its arm here would therefore lose its check.
        var isSound = type switch
        {
            "MoreTime" or "LessTime" or "Delay" or "Time" =>
                float.TryParse(parameter, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) && minutes >= 0,
            "Payer" or "GemBoughtCount" or "BundlePurchaseCount" =>
                int.TryParse(parameter, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count >= 0,
            "Progress" => parameter.Split('_') is [var location, var stars]
                && IsLocation(location) && int.TryParse(stars, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
            "ExpiredBundleID" or "PurchasedIap" or "EventPurchasedIap" => products.Exists(product => product.StoreId == parameter),
            "ManagerBought" => Enum.TryParse<ManagerOfferType>(parameter, out _),
            "TriggerChest" => Enum.TryParse<RarityType>(parameter, out _),
            "PurchasedService" => Enum.TryParse<BuildingServiceType>(parameter, out _),
            "OpenNewLocation" or "FirstEventLocationEnter" => IsLocation(parameter),
            _ => true,
        };
        report.Require(isSound, Global, key, $"{type} cannot use '{parameter}'");
    }

    private static bool IsLocation(string id) => Get.Service<LocationsCacheSystem>().CachedLocations.Any(info => info.Id == id);

    /// <summary>
    /// Ties cards to the catalogue: a paid part's PartID is the StoreId of the product that sells
    /// it. Free parts need no product.
    /// </summary>
    private static void CheckCards(ContentReport report, List<TripleRewardsCardEconomy> cards, List<IapEconomyData> products)
    {
        report.RequireUnique(cards.Select(card => card.Id), Global, "TripleRewardsCardEconomies");
        foreach (var card in cards)
        {
            var key = $"TripleRewardsCardEconomies.{card.Id}";
            report.Require(card is { Stars: >= 1, Time: > 0 }, Global, key, "needs at least 1 star and a time above 0");
            report.Require(card.Parts.Count > 0, Global, key, "has no parts");
            report.RequireUnique(card.Parts.Select(part => part.PartID), Global, key);
            foreach (var part in card.Parts.Where(part => !part.IsFree))
            {
                // Find gives null for an unknown id, which fails the pattern below and is reported
                // there.
                var product = products.Find(candidate => candidate.StoreId == part.PartID);
                // The reward list must hold the unlock and nothing else, so a product that adds
                // gems to it fails. The unlock must also name this card, so two cards cannot share
                // a paid part: a product that unlocks a part of the first card fails for the
                // second.
                report.Require(
                    product is { IsConsumable: true, BundleType: BundleType.TripleRewardsCard }
                    && product.Reward.GetArray() is [TripleRewardCardPartRewardEntity { } unlock]
                    && unlock.CardId == card.Id && unlock.IapId == part.PartID,
                    Global, $"{key}.{part.PartID}", "a paid part needs a consumable product that unlocks just this part");
            }
        }
    }
}

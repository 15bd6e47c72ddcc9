/*
 * Checks the figures behind the rewards for watching videos, and reports what is wrong with them
 * under the file and key where it can be mended. Check first takes each cached location's group A
 * economy, reads five donation constants from it and works out the highest donation they can give.
 * It then goes once through the global ladders of bonuses, comparing them with the AdsBonusType
 * values, the offer maps and the texts and icons they need.
 */
using System.Globalization;

namespace Marrowick.Tools.Check;

/// <summary>The VIP guest's donation at every location, and the ladders that videos climb.</summary>
public sealed class AdOfferRules : IContentRule
{
    private const string Global = "economies/GroupA/GlobalEconomy.yaml";
    private const float TopProgress = 100;

    public void Check(ContentReport report)
    {
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            // A location for which no group A economy loads is passed over without a fault.
            if (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) is { } economy)
                CheckDonation(report, $"economies/GroupA/{info.Economy}.yaml", economy);
        }

        CheckLadders(report, Get.GlobalEconomy.AdsConsecutiveBonuses);
    }

    /// <summary>
    /// (p^A x B + p x C) x m + base, for p from 0 to 100, m 1 or the campaign's: every location needs the five numbers,
    /// and they must give a donation that is worth a video, grows with the inn and fits a coin count.
    /// </summary>
    private static void CheckDonation(ContentReport report, string file, LocationEconomy economy)
    {
        // All five are read before any is tested for null, so that one run reports every constant
        // that is missing or malformed.
        var a = Constant(report, file, economy, "VipPatronParamA");
        var b = Constant(report, file, economy, "VipPatronParamB");
        var c = Constant(report, file, economy, "VipPatronParamC");
        var innBase = Constant(report, file, economy, "VipPatronInnBase");
        var campaign = Constant(report, file, economy, "VipPatronParamX2Ads");
        if (a is null || b is null || c is null || innBase is null || campaign is null)
            return;

        report.Require(a > 0, file, "LocationConstants.VipPatronParamA", "must be above 0, or the donation falls as the inn grows");
        report.Require(b >= 0 && c >= 0, file, "LocationConstants.VipPatronParamB", "B and C must be at least 0");
        report.Require(innBase >= 10, file, "LocationConstants.VipPatronInnBase", "must be at least 10, or a new inn's donation rounds to nothing");
        report.Require(campaign >= 1, file, "LocationConstants.VipPatronParamX2Ads", "the campaign must not lower the donation");

        // With A, B and C not negative the donation is highest at full progress, so only that end
        // is worked out. For A 1.5, B 2, C 10, campaign 2 and base 50 it is (1000 x 2 + 100 x 10)
        // x 2 + 50 = 6050. Max keeps a campaign below 1, already reported, from hiding an ordinary
        // donation that is too large.
        var top = ((Math.Pow(TopProgress, a.Value) * b.Value) + (TopProgress * c.Value)) * Math.Max(1, campaign.Value) + innBase.Value;
        report.Require(top < int.MaxValue, file, "LocationConstants", $"a built inn's donation of {top:0} is beyond any coin count");
    }

    /// <summary>
    /// Reports a constant that is missing or no number, and returns null for it. The invariant
    /// culture reads "1.5" alike on every machine, and IsFinite turns away "NaN" and infinities,
    /// which would parse.
    /// </summary>
    private static float? Constant(ContentReport report, string file, LocationEconomy economy, string key)
    {
        var text = economy.GetLocationConstantValue(key);
        var isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value);
        report.Require(isNumber, file, $"LocationConstants.{key}", text is null ? "is missing" : $"'{text}' is not a number such as 1.5");
        return isNumber ? value : null;
    }

    private static void CheckLadders(ContentReport report, List<AdsBonusEconomy> ladders)
    {
        report.RequireUnique(ladders.Select(ladder => ladder.AdsBonusType), Global, "AdsConsecutiveBonuses");
        // Goes by the enum and not by the list, so a type added to the enum is reported until it
        // has a ladder.
        foreach (var type in Enum.GetValues<AdsBonusType>().Where(type => !ladders.Exists(ladder => ladder.AdsBonusType == type)))
            report.Fault(Global, "AdsConsecutiveBonuses", $"{type} has no ladder");

        foreach (var ladder in ladders)
        {
            var key = $"AdsConsecutiveBonuses.{ladder.AdsBonusType}";
            // Taken from the type's name up to the first underscore, then held against what the
            // ladder itself says.
            var location = LocationOf(ladder.AdsBonusType);
            report.Require(ladder.LocationType == location, Global, key, $"its LocationType must be {location}");
            report.Require(ladder.OfferTypes.Count > 0, Global, key, "no offer climbs it");
            // The offer map must lead back to this ladder. Otherwise the ladder would list an
            // offer whose videos count towards another.
            foreach (var offer in ladder.OfferTypes.Where(offer => AdsOfferMaps.GetAdsBonusType(offer, location) != ladder.AdsBonusType))
                report.Fault(Global, key, $"the videos of {offer} climb another ladder there");

            var levels = ladder.Levels.ConvertAll(level => level.Level);
            // Sorting lets the levels stand in any order in the file. Levels of 0 or below are
            // left out here and caught by the count below.
            var listed = levels.Where(level => level > 0).Order().ToList();
            report.Require(listed.SequenceEqual(Enumerable.Range(1, listed.Count)) && listed.Count > 0, Global, key,
                "its levels must run 1, 2, 3 ... without a gap");
            // For 1, 2, 3 and -1 there are 3 listed levels and 4 in all, which passes. A stray 0
            // or -2 would make it 5 and fail.
            report.Require(levels.Count(level => level == -1) == 1 && levels.Count == listed.Count + 1, Global, key,
                "needs exactly one level -1, which repeats after the last");

            foreach (var level in ladder.Levels)
            {
                var at = $"{key}.{level.Level}";
                report.Require(level.AdsCount >= 1, Global, at, "AdsCount must be at least 1");
                report.RequireText(level.LocKey_Level, ESheet.AdsBonus);
                report.RequireText(level.LocKey_Speech, ESheet.AdsBonus);
                // The pattern also fails on null, so the icon is only looked up when there is a
                // first reward to take it from.
                if (report.Require(level.Reward.GetArray() is [_, ..], Global, at, "pays nothing"))
                    report.RequireIcon(level.Reward.GetArray()[0].GetRewardItemData().Icon, Global, $"{at}.Reward");
            }

            foreach (var stem in (string[])["Title_", "Benefit_", "WatchButton_"])
                report.RequireText(stem + ladder.AdsBonusType, ESheet.AdsBonus);
        }
    }

    /// <summary>The kind of location that a ladder's name begins with.</summary>
    private static LocationType LocationOf(AdsBonusType type) => type.ToString().Split('_')[0] switch
    {
        "Brewery" => LocationType.BreweryEvent,
        "Fishing" => LocationType.FishingEvent,
        _ => LocationType.Regular,
    };
}

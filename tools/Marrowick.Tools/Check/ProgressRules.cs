/*
 * Compares settings, economy constants, texts and remote values with what the services for saving,
 * migrating and updating take for granted. Check goes through the fixed expectations first, then
 * tests the built-in defaults of GameConfigService, and lets CheckRemoteValues put the values of
 * the JSON file through the same IsUsable test. After that come the texts, the ads-off product and
 * the groups of the daily boosts. The ads-off rule reads its store id from the defaults, so the
 * default and the shop must be changed together.
 */
using System.Text.Json;

namespace Marrowick.Tools.Check;

/// <summary>The ids, versions, constants and remote values that saving, migrating and updating rely on.</summary>
public sealed class ProgressRules : IContentRule
{
    private const string Catalogue = "locations/GlobalLocationData.yaml";
    private const string Economy = "economies/GroupA/GlobalEconomy.yaml";
    private const string RemoteValues = "remote_config.json";

    // The texts of the cloud's and the updates' questions, which only a player in that situation would ever see.
    private static readonly string[] QuestionKeys =
    [
        "CloudSaveAccountSyncPopup.Title", "CloudSaveAccountSyncPopup.Description", "CloudSaveDeviceSync.DisableDescription",
        "CloudSaveDeviceSync.FoundProgress", "CloudSaveDeviceSync.NoFolder", "CloudSaveButtons.Cloud", "CloudSaveButtons.Disable",
        "Bundle.Yes", "Bundle.No", "OfflineIncomeWindow.AcceptButton", "NewVersion.Title", "NewVersion.NoStorePage",
    ];

    // The other keys of the progress's named moments, which the daily boosts share by their group ids.
    private static readonly string[] MomentKeys =
    [
        ProgressValidationService.RegistrationDayKey, "StampCardTime", "PinataFreeCoins", "LandmarkFreeChest",
        "DailyBonusOfferKey", "NextEggSpawnTime", "EggOpeningTime", "PrevEggSpawnTime", "PiggyBankShowUser",
        "DailyIncomeGroupId",
    ];

    public void Check(ContentReport report)
    {
        // The first location is a constant in the code and also a setting, so the two must agree,
        // and the catalogue must hold that id as a regular location. An absent entry gives null,
        // which differs from Regular and is reported.
        const string first = ProgressSurfingService.FirstLocationId;
        report.Require(
            Get.Settings.Economy.StartLocationId == first, "settings/Economy.yaml", "StartLocationId", $"expected {first}");

        // The saved stars of a complete location are five wherever the progress is repaired or reported.
        report.Require(
            Get.Settings.Gameplay.MaxLocationStars == 5, "settings/Gameplay.yaml", "MaxLocationStars", "expected 5");
        var location = Get.Service<LocationsCacheSystem>().GetData(first);
        report.Require(location?.LocationType == LocationType.Regular, Catalogue, first, "expected a regular location");

        // An empty text is valid and means that no version is named; anything else must read as a
        // version.
        var version = Get.GlobalEconomy.GetGameConstantValue("NextVersionReward");
        report.Require(
            version == "" || VersionText.IsValid(version), Economy, "NextVersionReward", "expected a version or nothing");
        // The amount must parse as a whole number: "20" passes, while "2.5", "0" and an empty text
        // are reported.
        report.Require(
            int.TryParse(Get.GlobalEconomy.GetGameConstantValue("NewVersionReward"), out var gems) && gems > 0,
            Economy, "NewVersionReward", "expected a whole number of gems");

        // Below the oldest migration, every start would migrate the progress and the statistics again.
        report.Require(
            VersionText.IsValid(Application.Version) && !VersionText.IsBelow(Application.Version, "0.70"),
            "Directory.Build.props",
            "Version",
            $"expected dot-separated whole numbers from 0.70 on, not '{Application.Version}'");

        // The defaults must pass the same test as remote values.
        foreach (var (key, value) in GameConfigService.Defaults)
            report.Require(GameConfigService.IsUsable(key, value), "GameConfigService.cs", key, "the default cannot be used");

        CheckRemoteValues(report);

        foreach (var key in QuestionKeys)
            report.RequireText(key, ESheet.Interface);

        // These texts are checked for their placeholder because a translation or edit that drops
        // it would still be a valid text, but would no longer show the value put in its place. The
        // match is exact, including case.
        RequireTextWith("NewVersion.Description", "{0}", report);
        RequireTextWith("NewVersion.DescriptionHardBlock", "{0}", report);
        RequireTextWith("NewVersionReward.Description", "<VERSION>", report);

        // The store id alone is not enough: a product with this id but another bundle type is
        // reported as missing as well.
        var adsOff = GameConfigService.Defaults[GameConfigKeys.AdsOffStoreId];
        var isManager = Get.GlobalEconomy.ShopEconomy.IapsEconomy
            .Exists(product => product.StoreId == adsOff && product.BundleType == BundleType.Manager);
        report.Require(isManager, Economy, "ShopEconomy", $"the ads-off manager '{adsOff}' is missing");

        // Income boosts must all use the one group id that their service knows. Resource boosts,
        // in the next rule, may choose their own, as long as it is none of the reserved keys: a
        // boost with group "StampCardTime" would share its moment with the stamp card.
        foreach (var boost in Get.GlobalEconomy.DailyIncomeBoostDataList.Where(boost => boost.GroupID != DailyIncomeBoostService.GroupId))
            report.Fault(Economy, boost.GroupID, $"an income boost's group is {DailyIncomeBoostService.GroupId}");

        foreach (var boost in Get.GlobalEconomy.DailyResourceBoostDataList.Where(boost => MomentKeys.Contains(boost.GroupID)))
            report.Fault(Economy, boost.GroupID, "a boost's group id must not be one of the progress's other moments");
    }

    private static void RequireTextWith(string key, string placeholder, ContentReport report) => report.Require(
        Lang.Get(key, ESheet.Interface).Contains(placeholder, StringComparison.Ordinal),
        "texts/EN/Interface.yaml",
        key,
        $"the text must show {placeholder}");

    private static void CheckRemoteValues(ContentReport report)
    {
        // Declared before the try block because it is used after it. The document is disposed when
        // the method ends, so its elements must not be kept beyond that.
        JsonDocument values;
        try
        {
            values = JsonDocument.Parse(File.ReadAllText(Path.Combine(Application.ContentFolder, RemoteValues)));
        }
        catch (JsonException exception)
        {
            // Malformed JSON becomes one fault without a key, and no values can be compared; the
            // catch does not cover errors in reading the file.
            report.Fault(RemoteValues, "", exception.Message);
            return;
        }

        using var _ = values;
        foreach (var value in values.RootElement.EnumerateObject())
        {
            // A string is taken without its quotes, other kinds as written in the file: "abc"
            // becomes abc, true becomes true and 12 becomes 12. With the raw text of a string, the
            // quotes would become part of the value.
            var text = value.Value.ValueKind == JsonValueKind.String ? value.Value.GetString()! : value.Value.GetRawText();
            var isKnown = GameConfigService.Defaults.ContainsKey(value.Name);
            // An unknown name is reported once and not tested further, since there is no use to
            // test it for.
            if (report.Require(isKnown, RemoteValues, value.Name, "the game has no such value"))
                report.Require(GameConfigService.IsUsable(value.Name, text), RemoteValues, value.Name, "the game cannot use it");
        }
    }
}

/*
 * Checks settings and global economy rows that are tied to each other or to pictures and texts.
 * Check runs the offline, manager and row checks first, then walks the resource and building
 * service types for their icons, and ends with the widget icons. The helpers are independent of
 * each other and share only the report, so their order affects nothing but the order of the
 * faults.
 */
namespace Marrowick.Tools.Check;

/// <summary>The settings and the global economy hold what offline income, the managers and the HUD rely on.</summary>
public sealed class EconomySettingsRules : IContentRule
{
    private const string Settings = "settings/Economy.yaml";
    private const string Global = "economies/GroupA/GlobalEconomy.yaml";

    public void Check(ContentReport report)
    {
        CheckOfflineSettings(report, Get.Settings.Economy);
        CheckManagers(report, Get.GlobalEconomy);
        CheckGlobalRows(report, Get.GlobalEconomy);

        // Walking the enum rather than the settings means that a newly added resource is reported
        // until it has both a location entry and an icon. Default is left out and needs neither.
        foreach (var resource in Enum.GetValues<ResourceType>().Where(type => type != ResourceType.Default))
        {
            report.Require(Get.Settings.EventSettings.LocationResources.Exists(pair => pair.ResourceType == resource),
                "settings/Events.yaml", "LocationResources", $"{resource} belongs nowhere");
            report.RequireIcon(Get.Settings.IconSettings.ResourcesTypeIcons.Find(resource), "settings/Icons.yaml", $"{resource}");
        }

        foreach (var service in Enum.GetValues<BuildingServiceType>())
        {
            report.RequireIcon(
                Get.Settings.IconSettings.EmployeeIcons.Find(service), "settings/Icons.yaml", $"EmployeeIcons.{service}");
        }

        CheckWidgetIcons(report, Get.Settings.IconSettings);
    }

    // The signs over characters fall back on these, and the lists may name only pictures that exist.
    private static void CheckWidgetIcons(ContentReport report, IconSettings icons)
    {
        const string File = "settings/Icons.yaml";
        report.RequireIcon(icons.NervousIconDefault, File, nameof(icons.NervousIconDefault));
        report.RequireIcon(icons.NoParkingPlacesIcon, File, nameof(icons.NoParkingPlacesIcon));
        report.RequireIcon(icons.TalkingIconDefault, File, nameof(icons.TalkingIconDefault));
        // Only entries that are present are checked here; a service without one is no fault, since
        // the defaults above are required.
        foreach (var (service, icon) in icons.NervousIcons)
            report.RequireIcon(icon, File, $"NervousIcons.{service}");
        foreach (var (key, icon) in icons.TalkingIcons)
            report.RequireIcon(icon, File, $"TalkingIcons.{key}");
    }

    private static void CheckOfflineSettings(ContentReport report, EconomySettings settings)
    {
        // The numbers are fixed because the promise is: 7200 seconds are 2 hours, and the 8 bonus
        // hours make 10. Changing either setting means changing this check and what players are
        // told along with it.
        report.Require(settings is { LocationOfflineIncomeRealSeconds: 7200, ExtendedOfflineIncomeBonusHours: 8 },
            Settings, "LocationOfflineIncomeRealSeconds", "the offline window promises 2 hours, and 10 with the manager");
        report.Require(
            HardOfferService_TripleOfflineIncome.Price > 0, Settings, "HardOffers", "tripling offline income would be free");
    }

    private static void CheckManagers(ContentReport report, GlobalEconomy economy)
    {
        var managers = economy.ManagerLocationsMapping;
        // Null if the shop does not list the product. The check below then fails for each location
        // type, rather than the rule stopping here.
        var product = economy.ShopEconomy.IapsEconomy.Find(item => item.StoreId == OfflineIncomeWindow.OfferIapKey);
        report.RequireUnique(managers.Select(manager => manager.ManagerOfferType), Global, "ManagerLocationsMapping");

        foreach (var type in Enum.GetValues<LocationType>())
        {
            // One manager may serve several location types, so each type is looked at separately:
            // it needs its own profit doubler among the managers that name it.
            var here = managers.FindAll(manager => manager.LocationTypes.Contains(type));
            report.Require(here.Exists(manager => manager.ManagerOfferBonusType == ManagerOfferBonusType.DoubleProfit),
                Global, "ManagerLocationsMapping", $"nobody doubles the profit of {type}");

            var steward = here.Find(manager => manager.ManagerOfferBonusType == ManagerOfferBonusType.ExtendedOfflineIncome);
            // The product must grant the very manager found for this location type. Comparing with
            // true turns a missing product into a failure, and without a steward the rewards are
            // compared with null.
            report.Require(product?.Reward.ManagerRewards.Exists(reward => reward.Type == steward?.ManagerOfferType) == true,
                Global, OfflineIncomeWindow.OfferIapKey, $"it is sold at {type} too, so it must extend the time there");
        }
    }

    private static void CheckGlobalRows(ContentReport report, GlobalEconomy economy)
    {
        var totals = economy.StarRelatedData.ConvertAll(row => row.StarAmount);
        // The count is tested first, as taking the last element of an empty list would throw.
        // Totals of 10, 20, 30 pass, while 10, 30, 20 fail because the last is not the highest.
        report.Require(
            totals.Count > 0 && totals[^1] == totals.Max(), Global, "StarRelatedData", "must end with the highest total");
        report.RequireUnique(economy.GameConstants.Select(constant => constant.Id), Global, "GameConstants");

        foreach (var invitation in economy.LocationInvitations)
        {
            // The invitation's pictures and texts come from this quest book data, not from the row
            // itself. Each text names its own sheet, so the lookups below follow that instead of a
            // fixed one.
            var speaker = invitation.GetQuestBookData();
            report.RequireIcon(speaker.Icon, Global, $"LocationInvitations.{invitation.LocationId}.MentorType");
            report.RequireIcon(speaker.InvitationIcon, Global, $"LocationInvitations.{invitation.LocationId}.LocationIcon");
            report.RequireText(speaker.NameLocPair.Key, speaker.NameLocPair.ESheet);
            report.RequireText(speaker.SpeechLocPair.Key, speaker.SpeechLocPair.ESheet);
        }
    }
}

namespace Marrowick.Tools.Check;

/// <summary>The ids, versions and constants that saving, migrating and updating rely on.</summary>
public sealed class ProgressRules : IContentRule
{
    private const string Catalogue = "locations/GlobalLocationData.yaml";
    private const string Economy = "economies/GroupA/GlobalEconomy.yaml";

    public void Check(ContentReport report)
    {
        const string first = ProgressSurfingService.FirstLocationId;
        report.Require(
            Get.Settings.Economy.StartLocationId == first, "settings/Economy.yaml", "StartLocationId", $"expected {first}");

        // TODO(#7): also require a StartTutorialModuleId whose module chains to no other, since cloud save waits for that id
        var location = Get.Service<LocationsCacheSystem>().GetData(first);
        report.Require(location?.LocationType == LocationType.Regular, Catalogue, first, "expected a regular location");

        var version = Get.GlobalEconomy.GetGameConstantValue("NextVersionReward");
        report.Require(
            version == "" || VersionText.IsValid(version), Economy, "NextVersionReward", "expected a version or nothing");
        report.Require(
            int.TryParse(Get.GlobalEconomy.GetGameConstantValue("NewVersionReward"), out var gems) && gems > 0,
            Economy, "NewVersionReward", "expected a whole number of gems");
    }
}

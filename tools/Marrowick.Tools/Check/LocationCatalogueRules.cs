/*
 * Checks the list of locations as a whole and then each entry by itself. Check separates the
 * regular locations, here called inns, from the rest, tests ids and order, and works out how many
 * stars a player can own before each location. CheckEntry then looks up the entry's texts,
 * pictures, scene, manager and economy, and adds the name of any landmark to a list shared by all
 * entries. That list is tested for repeats after the loop, once it is complete.
 */
namespace Marrowick.Tools.Check;

/// <summary>Every location has its files, texts and pictures, and can be reached with the stars of those before it.</summary>
public sealed class LocationCatalogueRules : IContentRule
{
    private const string File = "locations/GlobalLocationData.yaml";

    public void Check(ContentReport report)
    {
        var locations = Get.Service<LocationsCacheSystem>().CachedLocations;
        // Filtering keeps the order of the catalogue, which the rules below depend on: the
        // position of an inn in this list decides its neighbours and its reachable stars.
        var inns = locations.Where(info => info.LocationType == LocationType.Regular).ToList();
        var starsPerInn = Get.Settings.Gameplay.MaxLocationStars;
        var startId = Get.Settings.Economy.StartLocationId;

        report.RequireUnique(locations.Select(info => info.Id), File, "Id");
        // Several inns may share the regular type, but each other type may occur once.
        report.RequireUnique(locations.Except(inns).Select(info => info.LocationType), File, "LocationType");
        report.Require(inns.FirstOrDefault()?.Id == startId, File, "Locations", $"the first inn must be {startId}");
        // Pairs each inn with its follower: A, B, C gives (A, B) and (B, C). With fewer than two
        // inns there are no pairs and nothing to test.
        foreach (var (previous, next) in inns.Zip(inns.Skip(1)))
        {
            var expected = LocationInfoUtil.GetNextLocationId(previous.Id);
            report.Require(next.Id == expected, File, next.Id, $"the inn after {previous.Id} must be {expected}");
        }

        List<string> landmarkNames = [];
        foreach (var info in locations)
        {
            // With 5 stars per inn, the third inn has index 2 and may require at most 10, and the
            // first may require none. A location that is no inn counts the stars of all inns,
            // wherever it stands in the catalogue.
            var innsBefore = inns.Contains(info) ? inns.IndexOf(info) : inns.Count;
            var reachable = innsBefore * starsPerInn;
            report.Require(info.RequiredStars <= reachable, File, $"{info.Id}.RequiredStars", $"only {reachable} can be earned");
            report.Try(() => CheckEntry(report, info, inns.Count * starsPerInn, landmarkNames));
        }

        report.RequireUnique(landmarkNames, "economies", "Landmark.Name");
    }

    private static void CheckEntry(ContentReport report, LocationInfo info, int allStars, List<string> landmarkNames)
    {
        report.RequireText($"{info.Id}.Name", ESheet.Locations);
        report.RequireText($"{info.Id}.Description", ESheet.Locations);
        RequireIcons(report, info, "LocationEmblem", "LocationIcon");
        report.Require(AssetCatalog.Load<Template<LocationView>>($"Locations/{info.ViewTemplateName}") is not null,
            File, $"{info.Id}.ViewTemplateName", "there is no such scene");
        // An empty template name means that the location has no manager, which is allowed; a name
        // that leads to none is a fault.
        report.Require(info.ManagerTemplate.Length == 0 || info.Manager is not null,
            File, $"{info.Id}.ManagerTemplate", "there is no such manager");

        var economy = LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA);
        report.Require(economy is not null, File, $"{info.Id}.Economy", "there is no such file in economies/GroupA");
        // Ends here both for a missing economy, reported just above, and for one without a
        // landmark, which needs no landmark pictures.
        if (economy?.GetLandmark() is not { } landmark)
            return;

        landmarkNames.Add(landmark.Name);
        RequireIcons(report, info, "LandmarkSketch", "LandmarkFinal", "LandmarkReward");
        report.Require(info.LocationType == LocationType.Regular, File, info.Id, "only an inn may have a landmark");
        // Measured against the stars of all inns together, not those before this one: 4 inns of 5
        // stars allow a landmark up to 20.
        report.Require(landmark.RequiredStar <= allStars, File, info.Id, "its landmark needs more stars than there are");
    }

    private static void RequireIcons(ContentReport report, LocationInfo info, params string[] ids)
    {
        foreach (var id in ids)
            report.RequireIcon(info.GetIcon(id), File, $"{info.Id}.CustomLocationIcons.{id}");
    }
}

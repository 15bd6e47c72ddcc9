namespace Marrowick.Scenes.Locations;

/// <summary>The scene of each location, under the template name that the location catalogue gives it.</summary>
internal static class LocationCatalog
{
    public static void Register()
    {
        AssetCatalog.RegisterTemplate("Locations/Location1", CrossroadsInn.Build);
        AssetCatalog.RegisterTemplate("Locations/Location2", LakesideLodge.Build);
        AssetCatalog.RegisterTemplate("Locations/Location3", GullHarbour.Build);
        AssetCatalog.RegisterTemplate("Locations/Location4", SaffronOasis.Build);
        AssetCatalog.RegisterTemplate("Locations/Location5", DragonsRest.Build);
        AssetCatalog.RegisterTemplate("Locations/LocationLE1", HarvestBrewery.Build);
        AssetCatalog.RegisterTemplate("Locations/LocationLE2", AnglersBay.Build);
    }
}

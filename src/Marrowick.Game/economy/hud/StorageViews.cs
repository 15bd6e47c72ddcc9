namespace Marrowick.Economy;

/// <summary>Finds the storage buildings on screen.</summary>
internal static class StorageViews
{
    public static IEnumerable<BuildingView> OfLocation() =>
        Get.ViewVars.BuildingViews.Values.Where(view => view.Origin?.BuildingViewType == BuildingViewType.Storage);
}

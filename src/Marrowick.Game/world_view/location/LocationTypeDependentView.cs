namespace Marrowick.WorldView;

/// <summary>Shows nodes only in one type of location. A node listed twice follows its later entry.</summary>
public sealed class LocationTypeDependentView(params LocationTypeDependentData[] entries) : Component
{
    protected override void OnEnable() => Get.ViewVars.CurrentLocationType.AddListener(Show, execute: true);

    protected override void OnDisable() => Get.ViewVars.CurrentLocationType.RemoveListener(Show);

    private void Show(LocationType type)
    {
        foreach (var entry in entries)
            entry.ObjectsToEnable.SetActive(entry.LocationType == type);
    }
}

/// <summary>The nodes that belong to one type of location.</summary>
public sealed record LocationTypeDependentData(LocationType LocationType, IReadOnlyList<Node> ObjectsToEnable);

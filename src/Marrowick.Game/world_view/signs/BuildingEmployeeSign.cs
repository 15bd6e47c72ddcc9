namespace Marrowick.WorldView;

/// <summary>The sign over a building that has no staff, or whose staff are away.</summary>
public sealed class BuildingEmployeeSign(BuildingEmployeeSignHitbox hitbox) : SimpleScenePoolObject
{
    public void SetBuilding(BuildingView view) => hitbox.BuildingView = view;
}

/// <summary>Marks a collider whose tap opens a building's employees.</summary>
public sealed class BuildingEmployeeSignHitbox : Component
{
    public BuildingView? BuildingView { get; set; }
}

/// <summary>Which signs a building may show.</summary>
public sealed record BuildingViewEmployeeSignSettings(bool ShowNeedEmployeeSign = true, bool ShowEmployeesAwaySign = true);

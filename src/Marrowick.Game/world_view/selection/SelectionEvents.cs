namespace Marrowick.WorldView;

/// <summary>View bus: open a building's menu and point at something in it.</summary>
public sealed class EventRequestShowHintOnBuildingUpgrade : EventBase
{
    /// <summary>Without one no menu opens.</summary>
    public string? BuildingId { get; set; }

    public string? UpgradeId { get; set; }

    public bool ShowHirePanel { get; set; }

    public HintClickElementType HintElementType { get; set; } = HintClickElementType.None;

    public string HintElementPostfix { get; set; } = "";
}

/// <summary>View bus: open a building's menu.</summary>
public sealed class EventBuildingViewSelection : EventBase
{
    public required BuildingView View { get; init; }

    /// <summary>Go ahead even while input is locked.</summary>
    public bool ForceCamera { get; init; }

    /// <summary>The menu opens on the upgrade nearest to this point.</summary>
    public Vector3? TapPosition { get; init; }
}

/// <summary>View bus: open a building's menu on its employees.</summary>
public sealed class EventBuildingViewEmployeeSelection : EventBase
{
    public required BuildingView View { get; init; }

    public bool ForceCamera { get; init; }
}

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

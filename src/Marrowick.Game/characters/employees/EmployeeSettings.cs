namespace Marrowick.Characters;

/// <summary>A location's own look for the staff of one service.</summary>
public sealed class EmployeeSettings
{
    public BuildingServiceType ServiceType { get; init; }

    /// <summary>The catalogue path of the view, such as "Characters/Employees/Baker".</summary>
    public string Template { get; init; } = "";

    public Template<EmployeeCharacterView>? EmployeeTemplate => AssetCatalog.Load<Template<EmployeeCharacterView>>(Template);

    public Sprite? EmployeeIcon { get; init; }
}

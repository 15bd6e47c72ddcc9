namespace Marrowick.World;

/// <summary>A building that knows the exact types of its economy record and its view model.</summary>
public abstract class GenericBuilding<TTemplate, TViewOrigin>(string id, TTemplate economy, Vector3 position, Vector3 entrance)
    : Building(id, economy, position, entrance)
    where TTemplate : BaseBuildingEconomy
    where TViewOrigin : BuildingViewOrigin, new()
{
    public TTemplate BuildingEconomy { get; } = economy;

    public TViewOrigin ViewOrigin => (TViewOrigin)GetViewOrigin();

    protected override TViewOrigin CreateViewOrigin() => new();
}

namespace Marrowick.World;

/// <summary>The brewery's goal is counted in beer sold.</summary>
public sealed class BreweryLocationSpecialLogic : LocationSpecialLogic
{
    public override float GetProgressValue() =>
        FindEventData(LocationType.BreweryEvent)?.ResourcesSold.GetValueOrDefault(ResourceType.Beer) ?? 0f;
}

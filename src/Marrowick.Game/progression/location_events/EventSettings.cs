namespace Marrowick.Progression;

/// <summary>What sets the kinds of event location apart on screen.</summary>
public sealed class EventSettings
{
    public LocationTopHudTemplatesArray TopHudDictionary { get; } = [];

    public LocationMilestoneIconsListsArray EventMilestoneIcons { get; init; } = [];

    public LocationResourceArray LocationResources { get; init; } = [];
}

/// <summary>Milestone icons by tier number.</summary>
public sealed class EventMilestoneIconsList : IconTable<int>;

/// <summary>The milestone icons of each kind of event.</summary>
public sealed class LocationMilestoneIconsListsArray : OrderedDictionary<LocationType, EventMilestoneIconsList>
{
    /// <summary>The icons of that kind of event, or else of the first kind listed.</summary>
    public EventMilestoneIconsList GetIconsList(LocationType locationType) =>
        TryGetValue(locationType, out var icons) ? icons : GetAt(0).Value;
}

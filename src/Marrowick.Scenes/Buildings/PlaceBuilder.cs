using Marrowick.Scenes.Props;

namespace Marrowick.Scenes.Buildings;

/// <summary>The kinds of usable place. A location's economy says who may use each, what for and how long.</summary>
public static class PlaceKinds
{
    public const string Service = "Service";
    public const string Pastime = "Pastime";

    /// <summary>A turn on a dance floor, long enough for a partner to come along.</summary>
    public const string Dance = "Dance";
    public const string Bed = "Bed";
    public const string Home = "Home";
    public const string Work = "Work";
    public const string Cleaning = "Cleaning";
    public const string Gate = "Gate";
    public const string Bay = "Bay";
    public const string Loading = "Loading";
}

/// <summary>Says more about one usable place.</summary>
public sealed class PlaceBuilder(BuildingBuilder building, InteractableObjectView view, string kind)
{
    public InteractableObjectView View => view;

    public InteractablePlaceEconomy Record { get; private set; } =
        new() { Name = view.Id, EconomyId = kind, OriginBuildingId = building.View.BuildingId };

    /// <summary>Where the walk ends, when that is not the place itself.</summary>
    internal Node? Approach { get; private set; }

    /// <summary>The place exists only from a level of a line on.</summary>
    public PlaceBuilder Needs(LineBuilder line, int level = 1)
    {
        Record = new InteractablePlaceEconomy
        {
            Name = Record.Name,
            EconomyId = kind,
            OriginBuildingId = Record.OriginBuildingId,
            OriginBuildingUpgradeId = line.View.Id,
            OriginBuildingUpgradeRequiredLevel = level,
        };
        return this;
    }

    public PlaceBuilder Behind(InteractableObjectQueueView queue)
    {
        view.Queue = queue;
        return this;
    }

    /// <summary>The user walks to this spot, which must be the waypoint nearest the place, and hops in from there.</summary>
    public PlaceBuilder From(Spot spot)
    {
        Approach = building.AddSpot("Approach", spot);
        view.PlayTeleportFx = true;
        return this;
    }

    /// <summary>The user undresses, hops in from the spot and afterwards out again.</summary>
    public PlaceBuilder BathingFrom(Spot spot)
    {
        view.ExitPosition = From(spot).Approach;
        view.Node.Add(new InteractableObjectParam_CharacterNaked());
        return this;
    }

    /// <summary>The user walks from stop to stop, lingering at each in the pose, until the use is over.</summary>
    public PlaceBuilder Walking(string pose, params IReadOnlyList<Spot> stops)
    {
        var points = stops.Select(stop =>
        {
            var node = building.AddSpot("Stop", stop);
            building.Attach(node);
            return new InteractableObjectPathPoint(node, WaitingTime: 4, CustomAnimParam: pose);
        });
        view.Node.Add(new InteractableObjectParam_Path([.. points]));
        return this;
    }

    /// <summary>An employee comes to this spot and attends to the user.</summary>
    public PlaceBuilder ServedFrom(Spot spot, string pose)
    {
        var node = building.AddSpot("Serving", spot);
        building.Attach(node);
        node.Add(
            new InteractableObjectParam_ActionStates(
                new InteractableStateParams(InteractableActionType.Work, pose) { OverrideRotation = true }));
        view.Node.Add(
            new InteractableObjectParam_ServeSettings
            {
                IsServiced = true,
                ServeInteractableTarget = node.Add(new InteractableObjectView())
            });
        return this;
    }
}

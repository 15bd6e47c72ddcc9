/*
 * Builds the scene of each cached location and holds it against that location's economy: ids,
 * looks of the levels, places, parking bays and routes. SceneRules.Check drives the loop and
 * carries two collections across it: the component types that no scene has used yet, which can be
 * judged only after the last scene, and the location that first used each building or line id. For
 * each scene it makes a new SceneCheck, whose Run compares ids before it goes down into the
 * buildings, so that later steps can skip whatever has no match. Findings go to the shared report,
 * and a failed requirement does not end the run.
 */
namespace Marrowick.Tools.Check;

/// <summary>
/// Each location's scene agrees with its economy and offers what the characters and the camera ask of it, and every
/// moving piece of scenery and every kind of walk or pairing that the game knows is used by some scene.
/// </summary>
public sealed class SceneRules : IContentRule
{
    // The ways a place can send its user about, or tie two users together, that the scenes build by hand.
    private static readonly Type[] PlaceKinds =
        [typeof(InteractableObjectViewGroup), typeof(InteractableObjectParam_Path), typeof(InteractableObjectParam_RequiredPairInteractable)];

    public void Check(ContentReport report)
    {
        var unused = SceneryAnimators().Concat(PlaceKinds).ToHashSet();
        var ownerOf = new Dictionary<string, string>();
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            var file = $"Locations/{info.ViewTemplateName}";
            var template = AssetCatalog.Load<Template<LocationView>>(file);
            // A missing scene is reported, while a location without a LocationEconomy is passed
            // over without a fault. Either way nothing is struck off the unused set for it, so a
            // kind that only its scene would use is reported after the loop.
            if (!report.Require(template is not null, file, info.Id, "no scene is registered under this path")
                || LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) is not { } economy)
            {
                continue;
            }

            CheckOwnFurniture(report, info.Id, economy, ownerOf);

            var view = template!.Build();
            new SceneCheck(report, file, view, economy).Run();
            new WalkCheck(report, file, view).Run();
            new FurnitureCheck(report, file, view).Run();
            // Inactive objects are searched too, so a kind that sits on a switched-off object
            // still counts as used. Types are matched exactly: a component of a derived type does
            // not count for its base type.
            var used = view.Node.GetAllInChildren<Component>(includeInactive: true).Select(component => component.GetType()).ToHashSet();
            unused.ExceptWith(used);
        }

        foreach (var kind in unused)
            report.Require(false, "src/Marrowick.Scenes/Locations", kind.Name, "no location's scene uses it");
    }

    // No two locations, inns or events, share a kind of building or a line, so that each is furnished as a place of its own.
    private static void CheckOwnFurniture(ContentReport report, string id, LocationEconomy economy, Dictionary<string, string> ownerOf)
    {
        var file = $"economies/GroupA/{id}.yaml";
        foreach (var record in economy.BuildingRecords)
        {
            foreach (var key in record.Upgrades.Select(line => line.Id).Prepend(record.Id))
            {
                // The first location to bring a key owns it, and a repeat within that location
                // passes. If Location1 and then Location2 have the same key, TryAdd fails for the
                // second and the fault names Location2's file. Building and line ids share the one
                // map, so they may not clash with each other across locations either.
                if (ownerOf.TryAdd(key, id) || ownerOf[key] == id)
                    continue;

                report.Require(false, file, key, $"{ownerOf[key]} has it too; each location furnishes its buildings with its own");
            }
        }
    }

    // The components that animate a location's scenery, by the name that they all share.
    private static IEnumerable<Type> SceneryAnimators() => typeof(BridgeAnimatorController).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, Namespace: "Marrowick.WorldView" } && type.IsSubclassOf(typeof(Component))
            && type.Name.EndsWith("AnimatorController", StringComparison.Ordinal));
}

/// <summary>Holds one scene against its economy.</summary>
public sealed class SceneCheck(ContentReport report, string file, LocationView view, LocationEconomy economy)
{
    public void Run()
    {
        Require(view.GetCameraTarget(LocationView.EnterPointId) is not null, LocationView.EnterPointId,
            "the camera target is missing");
        Require(view.ManagerCharacterPoints.Count >= 2, "ManagerCharacterPoints", "the manager needs two points");
        RequireSame("BuildingViews", economy.BuildingIds, view.BuildingViews.Select(building => building.BuildingId));
        foreach (var building in view.BuildingViews)
        {
            // The analytics find the building that was upgraded by its object's name.
            Require(building.Node.Name == building.BuildingId, building.BuildingId, $"its object is named {building.Node.Name}");
            // A building that the economy lacks has been reported by the comparison of ids above,
            // so it is skipped here.
            if (economy.GetLocationBuilding(building.BuildingId)?.Economy is { } record)
                CheckBuilding(building, record);
        }

        CheckLinesDiffer();
        report.RequireUnique(view.InteractablePlaces.Select(place => place.Name), file, "InteractablePlaces");
        foreach (var place in view.InteractablePlaces)
            Require(KindOf(place) is not null, place.Name, $"the economy has no kind of place '{place.EconomyId}'");

        CheckLandmark();
        CheckRoutes();
    }

    /// <summary>
    /// Gathers the mesh vertices of a state into one set, so two looks are equal whatever the
    /// order, repeats or split among renderers. A state without vertices gives an empty set, which
    /// equals any other empty one.
    /// </summary>
    private static HashSet<Vertex> Look(BuildingUpgradeView line, int state) =>
        [.. line.RenderersOf(state).SelectMany(renderer => renderer.Mesh.Vertices.ToArray())];

    /// <summary>
    /// Compares line ids, then the levels of the lines found on both sides, then the places that
    /// this kind of building needs. A record of a kind not named in the switch gets no check of its
    /// places.
    /// </summary>
    private void CheckBuilding(BuildingView building, BaseBuildingEconomy record)
    {
        var id = building.BuildingId;
        RequireSame(id, record.Upgrades.Select(line => line.Id), building.Upgrades.Select(line => line.Id));
        foreach (var line in record.Upgrades)
        {
            if (building.Upgrades.Find(candidate => candidate.Id == line.Id) is { } lineView)
                CheckStates($"{id}/{line.Id}", lineView, line.Levels.Count);
        }

        switch (record)
        {
            case RoomBuildingEconomy room:
                RequirePlaces(InteractableObjectActionType.Sleep, forStaff: false, room.RoomCapacity);
                RequirePlaces(InteractableObjectActionType.Cleaning, forStaff: true, 1);
                Require(building.DirtyStateObjects.Count > 0, id, "nothing shows that the room is dirty");
                break;
            case ServiceBuildingEconomy service:
                RequirePlaces(InteractableObjectActionType.Generic, forStaff: true, service.MaxEmployees);
                if (service.Type is not (BuildingServiceType.Cleaning or BuildingServiceType.Production))
                    RequirePlaces(InteractableObjectActionType.Generic, forStaff: false, 1);
                break;
            case ParkingBuildingEconomy:
                RequirePlaces(InteractableObjectActionType.ParkingGate, forStaff: false, 1);
                CheckBays(id, record);
                break;
        }

        void RequirePlaces(InteractableObjectActionType action, bool forStaff, int least)
        {
            // A place counts only if its required level is no higher than the StartLevel of its
            // own line. With a line that starts at 1 and Sleep places at levels 1, 1 and 2, two
            // are found: enough for a RoomCapacity of 2, not of 3.
            var found = PlacesOf(id, action, forStaff)
                .Count(place => place.OriginBuildingUpgradeRequiredLevel <= StartLevel(place));
            Require(found >= least, id,
                $"{least} {action} places for {(forStaff ? "staff" : "guests")} are needed from the start, not {found}");
        }

        // A place whose line is not in this record gets 0, so it counts from the start only if it
        // requires no level above 0.
        int StartLevel(InteractablePlaceEconomy place) =>
            record.Upgrades.Find(line => line.Id == place.OriginBuildingUpgradeId)?.StartLevel ?? 0;
    }

    // A line's icon is drawn from its finest piece, a row's from its first, so two lines that share it cannot be told apart.
    private void CheckLinesDiffer()
    {
        // Lines without states or vertices are left out, because empty looks would equal each
        // other and be reported as a shared icon.
        var finest = view.BuildingViews.SelectMany(building => building.Upgrades)
            .Where(line => line.States.Count > 0)
            .DistinctBy(line => line.Id)
            .Select(line => (line.Id, Look: Look(line, line.StatesAdditive ? 0 : line.States.Count - 1)))
            .Where(line => line.Look.Count > 0)
            .ToList();
        // Each look is held against the earlier ones only, so a pair is reported once, under the
        // later line, and no line meets itself.
        foreach (var (index, (id, look)) in finest.Index())
        {
            foreach (var (other, _) in finest.Take(index).Where(earlier => earlier.Look.SetEquals(look)))
                Require(false, id, $"its icon would show the same piece as that of {other}");
        }
    }

    private void CheckStates(string key, BuildingUpgradeView line, int levels)
    {
        Require(line.States.Count == levels, key, $"the economy has {levels} levels, the scene {line.States.Count}");
        // States count from 0 and levels from 1, so a fault at state 1 speaks of level 2. Only
        // neighbours are compared: a look may return later on, and a line with a single state
        // passes.
        for (var state = 1; state < line.States.Count && !line.StatesAdditive; state++)
            Require(!Look(line, state).SetEquals(Look(line, state - 1)), key, $"level {state + 1} looks like the one before");
    }

    private void CheckBays(string id, BaseBuildingEconomy record)
    {
        // The gate has an action type of its own, so it is not counted among the bays.
        var bays = PlacesOf(id, InteractableObjectActionType.Generic, forStaff: false).ToList();
        foreach (var line in record.Upgrades)
        {
            foreach (var (index, level) in line.Levels.Index())
            {
                // The count is a running total that includes the bays of lower levels. Bays that
                // require levels 1, 1 and 3 mean that levels 1, 2 and 3 must state 2, 2 and 3
                // places.
                var built =
                    bays.Count(bay => bay.OriginBuildingUpgradeId == line.Id
                        && bay.OriginBuildingUpgradeRequiredLevel <= index + 1);
                var stated = level.Stats.GetValueOrDefault(BuildingPrimaryStatType.ParkingPlaces);
                Require(built == stated, $"{id}/{line.Id}", $"level {index + 1} states {stated} parking places and has {built}");
            }
        }
    }

    private void CheckLandmark()
    {
        // An economy without a landmark asks nothing of the scene. Require hands back its
        // condition, so the view is read only when it is there.
        if (economy.GetLandmark() is { } landmark
            && Require(view.LandmarkBuildingView is not null, landmark.Name, "the landmark is missing"))
        {
            CheckStates(landmark.Name, view.LandmarkBuildingView!.Upgrade, landmark.LandmarkUpgrades.Count);
        }
    }

    private void CheckRoutes()
    {
        // A mounted arrival needs two routes for its actor, one mounted and one on foot. The pet's
        // route on foot is needed even if the economy lists no arrivals.
        var needed = economy.GuestSpawnData
            .SelectMany(arrivals => new[] { (arrivals.ActorType, arrivals.IsMount), (arrivals.ActorType, IsMount: false) })
            .Append((ActorType: InteractableObjectActorType.Pet, IsMount: false));
        foreach (var (actor, isMounted) in needed)
        {
            var hasRoute = view.SpawnPointData.Exists(route => route.ActorType == actor && route.IsMountWay == isMounted);
            Require(hasRoute, "SpawnPointData", $"there is no route for {actor} {(isMounted ? "mounted" : "on foot")}");
        }

        // Only the brewery's visitors never see the VIP guest.
        if (economy is not BreweryLocationEventEconomy)
        {
            Require(view.RichGuyCharacterSpawnPoint is not null, "RichGuyCharacterSpawnPoint", "the VIP guest's coach has nowhere to stop");
            Require(view.RichGuyCharacterTargetPoint is not null, "RichGuyCharacterTargetPoint", "the VIP guest has nowhere to wait");
        }
    }

    private InteractableObjectEconomy? KindOf(InteractablePlaceEconomy place) =>
        economy.InteractableObjects.Find(kind => kind.Name == place.EconomyId);

    /// <summary>
    /// Places whose kind the economy lacks are left out and so lower the counts made from this; Run
    /// reports them by name. A kind that lists Employee counts as staff even if it lists other
    /// actors too, so one place cannot meet both a staff and a guest requirement.
    /// </summary>
    private IEnumerable<InteractablePlaceEconomy> PlacesOf(
        string buildingId, InteractableObjectActionType action, bool forStaff) =>
        view.InteractablePlaces.Where(place =>
            place.OriginBuildingId == buildingId
            && KindOf(place) is { } kind
            && kind.ActionType == action
            && kind.ActorType.Contains(InteractableObjectActorType.Employee) == forStaff);

    private void RequireSame(string key, IEnumerable<string> inEconomy, IEnumerable<string> inScene)
    {
        var (listed, built) = (inEconomy.ToList(), inScene.ToList());
        // Except compares sets, so an id built twice would pass both loops below; this catches it.
        // The order of the ids is not compared.
        report.RequireUnique(built, file, key);
        foreach (var id in listed.Except(built))
            report.Fault(file, key, $"'{id}' is in the economy but not in the scene");
        foreach (var id in built.Except(listed))
            report.Fault(file, key, $"'{id}' is in the scene but not in the economy");
    }

    private bool Require(bool condition, string key, string reason) => report.Require(condition, file, key, reason);
}

/*
 * Photographs characters in two ways: at work in a played inn, and lined up on contact sheets.
 * Live plays for a fixed time and InUse until somebody uses a place, and both then take over the
 * camera to frame the building or the place. The sheets turn looks, poses or templates into
 * spawner functions, which the last Sheet overload calls one by one to fill a grid before it
 * frames the whole. Once a shot has switched the game camera off, nothing here switches it on
 * again.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The inn at work, and contact sheets of every look and pose.</summary>
public sealed class CharacterShots : IShotList
{
    /// <summary>
    /// Orthographic size of the camera for a sheet of up to four figures per row at normal spacing.
    /// Wider sheets scale up from it.
    /// </summary>
    private const float SheetSize = 3.2f;
    private const float LiveSize = 6;
    private const float CloseSize = 3;
    /// <summary>
    /// The middle of the grid and the point the camera is aimed at, so moving it moves figures and
    /// framing together.
    /// </summary>
    private static readonly Vector3 SheetCenter = new(0, 0, 30);

    public IEnumerable<Shot> Shots =>
    [
        new("Characters-reception", game => Live(game, "Reception", hour: 9, seconds: 150)),
        new("Characters-bar", game => Live(game, "Bar", hour: 9, seconds: 300)),
        new("Characters-stables", game => Live(game, "Stables", hour: 9, seconds: 200)),
        new("Characters-rooms", game => Live(game, "Room_1_2", hour: 9, seconds: 40 * 16)),
        new("Characters-bar-close", game => InUse(game, "Bar", hour: 16)),
        new("Characters-carts-close", game => AtTheYard(game)),
        new("Characters-reception-close", game => InUse(game, "Reception", hour: 9)),
        new("Looks-regular", game => Sheet(game, Get.Settings.Templates.Visual.GuestCharacterSkinsRegular.Select(skin => skin.Type), null)),
        new("Looks-rare", game => Sheet(game, Get.Settings.Templates.Visual.GuestCharacterSkinsUnlockable.Select(skin => skin.Type), null)),
        new("Poses-guests", game => Sheet(game, Enumerable.Repeat(GuestCharacterSkinType.Man1, GuestPoses.Length), GuestPoses)),
        new("Poses-staff", game => StaffSheet(game, StaffPoses)),
        new("Pets", game => Sheet(game, [.. Get.Settings.Templates.Gameplay.PetCharacterViews.Select(pair => Spawner(pair.Template))])),
        new("Staff", game => Sheet(game, [.. StaffAndNotables()])),
        new("Mounts", game => Sheet(game, [.. AssetCatalog.LoadAll<Template<TransportView>>(TransportViewSpawnService.Folder).Select(Spawner)], spacing: 3)),
    ];

    /// <summary>
    /// The names are boolean animator parameters, so a new entry must match one that the guest's
    /// animator knows. Shots repeats one look as many times as this array is long, which gives each
    /// pose its own guest.
    /// </summary>
    private static string[] GuestPoses =>
    [
        Poses.Sitting, Poses.Reading, Poses.Eating, Poses.Drinking, Poses.Talking, Poses.Bathing, Poses.Washing,
        Poses.Rummaging, Poses.Warming, Poses.Gazing, Poses.Dancing, Poses.Throwing, Poses.Playing, Poses.Aiming,
        Poses.Fencing, Poses.Lying, Poses.Lifting, Poses.Shaping, Poses.Tracking, Poses.Pressing, nameof(CharacterParameters.IsSleeping), nameof(CharacterParameters.IsMoving), nameof(CharacterParameters.IsOnMount),
    ];

    /// <summary>
    /// Kept apart from the guests' poses because StaffSheet plays these on an employee figure,
    /// which has the tools.
    /// </summary>
    private static string[] StaffPoses =>
    [
        Poses.Writing, Poses.Cooking, Poses.Chopping, Poses.Serving, Poses.Wiping, Poses.Pouring, Poses.Sweeping,
        Poses.Scrubbing, Poses.Fanning, Poses.Cranking, Poses.Kneading, Poses.Stirring, Poses.Spotting, Poses.Jingling,
        nameof(CharacterParameters.IsAngry),
    ];

    /// <summary>Plays the new inn from an hour on, and looks closely at one building.</summary>
    private static void Live(GameSession game, string buildingId, int hour, float seconds)
    {
        // The hour is set before playing, so the seconds that follow run on from it and decide who
        // is about when the picture is taken.
        Get.Service<GameTimeService>().SetTime(new GameDayTime(hour));
        game.Run(seconds);
        var camera = GameCamera.Instance;
        // The game camera is switched off before its size and position are written, so that its
        // own control does not compete with the framing.
        camera.Enabled = false;
        camera.Camera.OrthographicSize = LiveSize;
        // StandOff is added to the target's position, which keeps the usual viewing angle while
        // the building sits in the centre. The id must exist in the loaded location, as a missing
        // building would fail here.
        camera.Node.Position = Get.Service<BuildingsSystem>().GetBuildingById(buildingId)!.Position + GameCamera.StandOff;
        game.Run(seconds: 0.2f);
    }

    /// <summary>Sends carters to the brewery's yard and looks at one loading his cart.</summary>
    private static void AtTheYard(GameSession game)
    {
        Get.Service<LocationLoadService>().LoadLocation("LocationLE1", null);
        LocationShots.Develop(1);
        // The celebrations of a fully developed yard are cleared before the carters are sent, so
        // nothing covers the close view.
        LocationShots.Dismiss(game);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(10));
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.BreweryCart, 3, 4);
        // The actor type makes the search skip places used by ordinary guests, and six seconds of
        // play after framing show the loading well under way.
        InUse(game, "Carts", hour: 10, InteractableObjectActorType.BreweryCart, after: 6);
    }

    /// <summary>Plays until a guest uses a place of the building, and looks closely at it.</summary>
    private static void InUse(
        GameSession game, string buildingId, int hour, InteractableObjectActorType actor = InteractableObjectActorType.Guest, float after = 1)
    {
        Get.Service<GameTimeService>().SetTime(new GameDayTime(hour));
        var building = Get.Service<BuildingsSystem>().GetBuildingById(buildingId)!;
        var places = Get.Service<InteractableObjectsSystem>();
        InteractableObject? used = null;
        // The condition also stores the place it finds, so the one that ended the wait is the one
        // framed below. A place counts only if it is in use at that moment and accepts the wanted
        // kind of actor.
        game.RunUntil(() => (used = places.GetPlaces(building).FirstOrDefault(place =>
            place.ViewOrigin.IsInteracted.Value && place.ActorTypes.Contains(actor))) is not null, seconds: 600);
        var camera = GameCamera.Instance;
        camera.Enabled = false;
        camera.Camera.OrthographicSize = CloseSize;
        // The place is known only if the condition came true within the 600 seconds, and this line
        // relies on that.
        camera.Node.Position = used!.Position + GameCamera.StandOff;
        game.Run(seconds: after);
    }

    /// <summary>Stands guests in rows on the road, each in its look and, when given, its pose.</summary>
    private static void Sheet(GameSession game, IEnumerable<GuestCharacterSkinType> types, string[]? poses)
    {
        var spawn = Get.Service<GuestViewSpawnService>();
        // This builds a list of functions, and no guest is spawned until the grid calls them. The
        // index pairs each look with its pose, so poses must be at least as long as types when it
        // is given.
        Sheet(game, [.. types.Select((type, i) => (Func<Vector3, Node>)(at =>
        {
            var view = spawn.SpawnGuestView(at, type);
            if (poses is not null)
                view.Animator.SetBool(poses[i], true);

            return view.Node;
        }))]);
    }

    // Staff hold the tools of their trade, which only a staff figure has.
    private static void StaffSheet(GameSession game, string[] poses)
    {
        // One template is enough, because the same figure is spawned anew for each pose. First
        // needs at least one employee view in the settings.
        var staff = Get.Settings.Templates.Gameplay.EmployeeCharacterViews.Values.First().DefaultTemplate;
        Sheet(game, [.. poses.Select(pose => (Func<Vector3, Node>)(at =>
        {
            var view = staff.Spawn(at);
            view.Animator.SetBool(pose, true);
            return view.Node;
        }))]);
    }

    /// <summary>Stands whatever the spawners make in rows on the road, turned a little towards the viewer.</summary>
    private static void Sheet(GameSession game, IReadOnlyList<Func<Vector3, Node>> spawners, float spacing = 1)
    {
        // Makes the grid wider than it is deep. The 15 staff poses give the root of 24, about 4.9,
        // rounded up to 5 per row and so 3 rows.
        var perRow = (int)Math.Ceiling(Math.Sqrt(spawners.Count * 1.6));
        for (var i = 0; i < spawners.Count; i++)
        {
            // Column and row come from the remainder and the quotient of i. With 5 per row the
            // columns stand at -1.8, -0.9, 0, 0.9 and 1.8, and spacing then stretches both
            // directions alike.
            var offset = new Vector3((i % perRow - (perRow - 1) / 2f) * 0.9f, 0, (i / perRow - (spawners.Count / perRow) / 2f) * 1.3f);
            spawners[i](SheetCenter + offset * spacing).Rotation = Rotations.Yaw(20);
        }

        var camera = GameCamera.Instance;
        camera.Enabled = false;
        // The view grows with the row's width and with the spacing. Five per row at spacing 1
        // gives 3.2 × 1.25 = 4, while four or fewer keep 3.2.
        camera.Camera.OrthographicSize = SheetSize * spacing * Math.Max(1, perRow / 4f);
        camera.Node.Position = SheetCenter + GameCamera.StandOff;
        game.Run(seconds: 1.3f);
    }

    /// <summary>
    /// Wraps a template so that it can stand in a sheet. The constraints supply what is used here:
    /// the pool needs IScenePoolObject and the sheet needs the component's Node.
    /// </summary>
    private static Func<Vector3, Node> Spawner<T>(Template<T> template)
        where T : Component, IScenePoolObject => at => template.Spawn(at).Node;

    /// <summary>
    /// Yields the figures in the order they stand on the sheet, row by row: staff, manager, rich
    /// guy, hired characters, then custom guests.
    /// </summary>
    private static IEnumerable<Func<Vector3, Node>> StaffAndNotables()
    {
        var gameplay = Get.Settings.Templates.Gameplay;
        foreach (var staff in gameplay.EmployeeCharacterViews.Values)
            yield return Spawner(staff.DefaultTemplate);

        yield return Spawner(gameplay.ManagerCharacterView);
        yield return Spawner(gameplay.RichGuyCharacterView);
        foreach (var hired in gameplay.PaidOfferCharacterViews)
            yield return Spawner(hired.Template);

        foreach (var custom in gameplay.CustomGuestCharacterView.Values.SelectMany(list => list.Views))
            yield return Spawner(custom);
    }
}

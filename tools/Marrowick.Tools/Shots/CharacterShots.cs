namespace Marrowick.Tools.Shots;

/// <summary>The inn at work, and contact sheets of every look and pose.</summary>
public sealed class CharacterShots : IShotList
{
    private const float SheetSize = 3.2f;
    private const float LiveSize = 6;
    private static readonly Vector3 SheetCenter = new(0, 0, 30);

    public IEnumerable<Shot> Shots =>
    [
        new("Characters-reception", game => Live(game, "Reception", hour: 9, seconds: 150)),
        new("Characters-bar", game => Live(game, "Bar", hour: 9, seconds: 300)),
        new("Characters-stables", game => Live(game, "Stables", hour: 9, seconds: 200)),
        new("Characters-rooms", game => Live(game, "Room_1_2", hour: 9, seconds: 40 * 16)),
        new("Looks-regular", game => Sheet(game, Get.Settings.Templates.Visual.GuestCharacterSkinsRegular.Select(skin => skin.Type), null)),
        new("Looks-rare", game => Sheet(game, Get.Settings.Templates.Visual.GuestCharacterSkinsUnlockable.Select(skin => skin.Type), null)),
        new("Poses-guests", game => Sheet(game, Enumerable.Repeat(GuestCharacterSkinType.Man1, GuestPoses.Length), GuestPoses)),
        new("Poses-staff", game => Sheet(game, Enumerable.Repeat(GuestCharacterSkinType.Woman5, StaffPoses.Length), StaffPoses)),
    ];

    private static string[] GuestPoses =>
    [
        Poses.Sitting, Poses.Reading, Poses.Eating, Poses.Drinking, Poses.Talking, Poses.Bathing, Poses.Washing,
        Poses.Rummaging, Poses.Warming, Poses.Gazing, Poses.Dancing, Poses.Throwing, Poses.Playing,
        nameof(CharacterParameters.IsSleeping), nameof(CharacterParameters.IsMoving), nameof(CharacterParameters.IsOnMount),
    ];

    private static string[] StaffPoses =>
    [
        Poses.Writing, Poses.Cooking, Poses.Chopping, Poses.Serving, Poses.Wiping, Poses.Pouring, Poses.Sweeping,
        Poses.Scrubbing, Poses.Fanning, nameof(CharacterParameters.IsAngry),
    ];

    /// <summary>Plays the new inn from an hour on, and looks closely at one building.</summary>
    private static void Live(GameSession game, string buildingId, int hour, float seconds)
    {
        Get.Service<GameTimeService>().SetTime(new GameDayTime(hour));
        game.Run(seconds);
        var camera = GameCamera.Instance;
        camera.Enabled = false;
        camera.Camera.OrthographicSize = LiveSize;
        camera.Node.Position = Get.Service<BuildingsSystem>().GetBuildingById(buildingId)!.Position + GameCamera.StandOff;
        game.Run(seconds: 0.2f);
    }

    /// <summary>Stands guests in rows on the road, each in its look and, when given, its pose.</summary>
    private static void Sheet(GameSession game, IEnumerable<GuestCharacterSkinType> types, string[]? poses)
    {
        var spawn = Get.Service<GuestViewSpawnService>();
        var all = types.ToList();
        var perRow = (int)Math.Ceiling(Math.Sqrt(all.Count * 1.6));
        for (var i = 0; i < all.Count; i++)
        {
            var at = SheetCenter + new Vector3((i % perRow - (perRow - 1) / 2f) * 0.9f, 0, (i / perRow - (all.Count / perRow) / 2f) * 1.3f);
            var view = spawn.SpawnGuestView(at, all[i]);
            view.Node.Rotation = Rotations.Yaw(20);
            if (poses is not null)
                view.Animator.SetBool(poses[i], true);
        }

        var camera = GameCamera.Instance;
        camera.Enabled = false;
        camera.Camera.OrthographicSize = SheetSize * Math.Max(1, perRow / 4f);
        camera.Node.Position = SheetCenter + GameCamera.StandOff;
        game.Run(seconds: 1.3f);
    }
}

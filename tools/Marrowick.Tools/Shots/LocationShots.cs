namespace Marrowick.Tools.Shots;

/// <summary>Every location new, half built, complete, at night and from above, and some of its rooms close up.</summary>
public sealed class LocationShots : IShotList
{
    private const float OverviewSize = 33;
    private const float RoomSize = 5;

    private static readonly string[] LocationIds = ["Location1", "Location2", "Location3", "Location4", "Location5", "LocationLE1", "LocationLE2"];

    public IEnumerable<Shot> Shots => LocationIds.SelectMany(id => new[]
    {
        Of(id, "", share: 0),
        Of(id, "-half", share: 0.5f),
        Of(id, "-full", share: 1),
        Of(id, "-night", share: 1, hour: 23),
        Of(id, "-overview", share: 1, then: StandBack),
    }).Concat(
    [
        // The suite's brazier at its first level, under its hood, and the furniture of the later inns' rooms.
        Room("Location1", "Room_2_1", "-suite", share: 0.25f),
        Room("Location4", "Room_1_1", "-cell", share: 1),
        Room("Location4", "Room_2_1", "-chamber", share: 1),
        Room("Location5", "Room_1_1", "-chamber", share: 1),
        Room("Location5", "Room_2_1", "-lordly", share: 1),
    ]);

    /// <summary>Opens a share of the loaded location's buildings and raises their lines, and its landmark, as far.</summary>
    public static void Develop(float share)
    {
        foreach (var (index, building) in Get.Service<BuildingsSystem>().Buildings.Index())
        {
            if (share == 0 || (share < 1 && !building.IsOpen && index % 3 == 2))
                continue;

            building.Open();
            foreach (var (line, level) in building.Upgrades.ToList())
                building.SetUpgradesFullById(line, Math.Max(level, Part(building.GetUpgradeMaxLevel(line))));
        }

        if (Get.Service<LocationLoadService>().CurrentLocationView.LandmarkBuildingView?.Origin is { } landmark)
            landmark.CurrentLevel.Value = Part(landmark.Upgrades.Count);

        int Part(int whole) => (int)MathF.Ceiling(whole * share);
    }

    /// <summary>Claims the stars that a development earned and puts away what the progress offers, as a player would.</summary>
    public static void Dismiss(GameSession game)
    {
        game.Run(seconds: 1);
        var popups = PopupManager.Instance;
        for (var star = 0; star < Get.Settings.Gameplay.MaxLocationStars && popups.IsPopupShowed(PopupType.NewStarWindow); star++)
        {
            popups.GetPopupByType(PopupType.NewStarWindow).HandleCloseButton();
            game.Run(seconds: 1);
        }

        popups.CloseAllEscapables();
        game.Run(seconds: 1);
    }

    private static Shot Of(string id, string suffix, float share, int hour = 12, Action? then = null) => new(id + suffix, game =>
    {
        Get.Service<LocationLoadService>().LoadLocation(id, null);
        Develop(share);
        Dismiss(game);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(hour));
        game.Run(seconds: 4);

        // An offer that the stars earn comes up a moment after them, and would stand in front of the location.
        PopupManager.Instance.CloseAllEscapables();
        then?.Invoke();
    });

    /// <summary>One room open with its lines raised to a share of their levels, looked at from close by.</summary>
    private static Shot Room(string id, string buildingId, string suffix, float share) => new($"{id}{suffix}", game =>
    {
        Get.Service<LocationLoadService>().LoadLocation(id, null);
        var building = Get.Service<BuildingsSystem>().GetBuildingById(buildingId)!;
        building.Open();
        foreach (var (line, _) in building.Upgrades.ToList())
            building.SetUpgradesFullById(line, (int)MathF.Ceiling(building.GetUpgradeMaxLevel(line) * share));
        Dismiss(game);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(12));
        game.Run(seconds: 4);
        PopupManager.Instance.CloseAllEscapables();
        var camera = GameCamera.Instance;
        camera.Enabled = false;
        camera.Camera.OrthographicSize = RoomSize;
        // Looked at a little beyond its position, the room stands in the middle of the picture.
        camera.Node.Position = building.Position - new Vector3(1.5f, 0, 1.25f) + GameCamera.StandOff;
    });

    private static void StandBack()
    {
        var camera = GameCamera.Instance;
        camera.Enabled = false;
        camera.Camera.OrthographicSize = OverviewSize;
        camera.Node.Position = Get.Service<LocationLoadService>().CurrentLocationView.Bounds.Center + GameCamera.StandOff;
    }
}

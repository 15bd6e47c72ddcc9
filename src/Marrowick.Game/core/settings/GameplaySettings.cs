namespace Marrowick.Core;

/// <summary>The pace of the simulation. Minutes are in-game ones unless a name says otherwise.</summary>
public sealed class GameplaySettings
{
    public AISettings AiSettings { get; init; } = new();

    /// <summary>In-game seconds per second of scaled time.</summary>
    public float GameTimeFactor { get; init; } = 90;

    public float CharactersWalkSpeed { get; init; } = 5;

    /// <summary>Despite its name, the time between pets.</summary>
    public WholeRange GuestsSpawnIntervalMinutes { get; init; } = new(20, 30);

    public WholeRange RichGuySpawnIntervalMinutes { get; init; } = new(225, 225);

    public int RichGuyStartSpawnTimeMinutes { get; init; } = 25;

    public int RichGuyWaitingDurationRealSeconds { get; init; } = 60;

    public int PetIdlePointLivingCount { get; init; } = 3;

    public WholeRange GuestLivingDaysMinMax { get; init; } = new(1, 2);

    public GameDayTime RoomsDirtyTime { get; init; }

    public GameDayTime NightSkipResult { get; init; } = new(8);

    public GameDayTime BreweryNightSkipResult { get; init; } = new(7);

    public int PeriodicRewardIntervalSeconds { get; init; } = 200;

    public float PeriodicRewardMult { get; init; } = 1;

    public int MaxLocationStars { get; init; } = 5;

    /// <summary>When guests sleep and how long they will queue.</summary>
    public sealed class AISettings
    {
        public GameDayTimeInterval SleepInterval { get; init; } = new(new GameDayTime(0), new GameDayTime(8));

        public float ServiceQueueTimeoutMinutes { get; init; } = 15;
    }
}

/// <summary>The two ends of a range of whole numbers.</summary>
public readonly record struct WholeRange(int Min, int Max);

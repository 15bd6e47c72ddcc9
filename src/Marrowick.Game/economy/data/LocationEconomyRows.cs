namespace Marrowick.Economy;

/// <summary>One building of a location and the record that describes it.</summary>
public sealed class OpenBuildingEconomy
{
    public string Name { get; init; } = "";

    public string EconomyId { get; init; } = "";

    public string IconId { get; init; } = "";

    public bool IsOpenOnStart { get; init; }
}

/// <summary>A building of a location with its record resolved.</summary>
public sealed class LocationBuilding
{
    public string Id { get; init; } = "";

    public string IconId { get; init; } = "";

    public BaseBuildingEconomy? Economy { get; init; }

    public bool IsOpenOnStart { get; init; } = true;
}

/// <summary>How full the inn is expected to be at a cleaning-staff level (0, 25, 50, 75 or 100).</summary>
public class PassiveCoefData
{
    public int Cleaners { get; init; }

    /// <summary>Only rows of type 0 are used.</summary>
    public int MarketingType { get; init; }

    public float FinalCoef { get; init; }
}

/// <summary>How busy a service is expected to be at a cleaning-staff level and a level of its own staff.</summary>
public sealed class ActiveCoefData : PassiveCoefData
{
    public int Employees { get; init; }
}

/// <summary>The arrival schedule of one group of guests.</summary>
public sealed class GuestSpawnData
{
    public InteractableObjectActorType ActorType { get; init; }

    public bool IsMount { get; init; }

    /// <summary>Ascending by progress; the last row reached counts.</summary>
    public List<SpawnRate> SpawnRates { get; init; } = [];

    /// <summary>In-game minutes between arrivals at a location progress of 0 to 1; 0 when no row is reached.</summary>
    public int GetSpawnTime(float locationProgress)
    {
        var minutes = 0;
        foreach (var rate in SpawnRates)
        {
            if (locationProgress >= rate.LocationProgress)
                minutes = rate.SpawnTime;
        }

        return minutes;
    }
}

/// <summary>From this location progress on, a guest arrives every so many in-game minutes.</summary>
public readonly record struct SpawnRate(float LocationProgress, int SpawnTime);

/// <summary>A kind of usable place: who may use it, for what, how long, and how likely it is chosen.</summary>
public sealed class InteractableObjectEconomy
{
    public string Name { get; init; } = "";

    public List<InteractableObjectActorType> ActorType { get; init; } = [];

    public InteractableObjectActionType ActionType { get; init; }

    /// <summary>Negative when the building decides how long a use takes.</summary>
    public float CustomInteractionDuration { get; init; }

    public float Weight { get; init; }
}

/// <summary>One usable place and the upgrade that unlocks it. Without an upgrade line it is always active.</summary>
public sealed class InteractablePlaceEconomy
{
    public string Name { get; init; } = "";

    /// <summary>The name of the place's kind.</summary>
    public string EconomyId { get; init; } = "";

    public string OriginBuildingId { get; init; } = "";

    public string OriginBuildingUpgradeId { get; init; } = "";

    public int OriginBuildingUpgradeRequiredLevel { get; init; }
}

/*
 * Keeps a list of present staff for each service building and fits it to the building's target
 * head count. HandleAddedBuilding creates the list and restores the saved staff; it must come
 * first, because Spawn and EndWorkingFor index the lookup directly. OnUpdateBuildingsActivity then
 * fills buildings about to open and empties those outside their hours, while hire, fire and resign
 * events change single people. Staff from a top-up also pass through _startWorkQueue, where
 * SpawnRoutine switches on their work AI. To dismiss someone, the system sets JobBuilding to null
 * and the employee walks off by itself.
 */
namespace Marrowick.Characters;

/// <summary>
/// Turns each service building's head count into people: they turn up a little before opening, one every half second,
/// go home after closing, and come and go at once when staff are hired, fired or resign during the hours.
/// </summary>
public sealed class EmployeeCharactersSystem : Service
{
    private const float StartStagger = 0.5f;

    private readonly OrderedDictionary<ServiceBuilding, List<EmployeeCharacter>> _workingCharactersLookup = [];
    private readonly Queue<EmployeeCharacter> _startWorkQueue = [];
    private LocationLoadService _locationService = null!;
    private CharactersSystem _charactersSystem = null!;
    private ServiceBuildingsSystem _serviceBuildingsSystem = null!;
    private ProgressSurfingService _progressSurfing = null!;

    public IEnumerable<EmployeeCharacter> Employees => _workingCharactersLookup.Values.SelectMany(staff => staff);

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _charactersSystem = Get.Service<CharactersSystem>();
        _serviceBuildingsSystem = Get.Service<ServiceBuildingsSystem>();
        _progressSurfing = Get.Service<ProgressSurfingService>();
        _serviceBuildingsSystem.OnUpdateBuildingsActivity += OnUpdateBuildingsActivity;
        // Staff of the old location must neither be counted nor started in the next one.
        Subscribe<EventLocationUnloaded>(_ =>
        {
            _workingCharactersLookup.Clear();
            _startWorkQueue.Clear();
        });
        Subscribe<EventBuildingAdded>(HandleAddedBuilding);
        Subscribe<EventGameStart>(_ => StartRoutine(SpawnRoutine()));
        Subscribe<EventBuildingPurchased>(purchased =>
            TrySpawnNeededEmployeesFor(_serviceBuildingsSystem.GetBuilding(purchased.BuildingId), teleport: true));
    }

    /// <summary>
    /// Hands out the live list, which shrinks as staff leave; copy it before doing anything that
    /// may dismiss or destroy them. An unknown building gives an empty list.
    /// </summary>
    public IReadOnlyList<EmployeeCharacter> GetEmployees(ServiceBuilding building) =>
        _workingCharactersLookup.TryGetValue(building, out var staff) ? staff : [];

    /// <summary>Brings the staff that the building lacks up to its head count.</summary>
    public void TrySpawnNeededEmployeesFor(ServiceBuilding? building, bool teleport)
    {
        if (building is null || building.State == BuildingState.Closed || !_workingCharactersLookup.TryGetValue(building, out var staff))
            return;

        // A target of 5 with 3 present spawns 2. A surplus gives a negative number and no turn of
        // the loop, so nobody is dismissed here.
        var missing = building.CurrentTargetEmployeeCount - staff.Count;
        for (var i = 0; i < missing; i++)
        {
            var employee = Spawn(building, i);
            if (teleport)
                employee.TryTeleportToWork(enableWorkAi: true);

            // Until its turn in the queue, an employee who was not teleported has its work AI off
            // and does not look for a place.
            _startWorkQueue.Enqueue(employee);
        }
    }

    /// <summary>
    /// The building must already have its list in the lookup. A missing template is only logged:
    /// the employee is still created and counted, with no view passed on.
    /// </summary>
    public EmployeeCharacter Spawn(ServiceBuilding targetJobBuilding, int workPlaceIndex)
    {
        var position = EmployeeCharacterAI.StaffEntrance(targetJobBuilding);
        EmployeeCharacterView? view = null;
        if (TryGetViewTemplate(targetJobBuilding, workPlaceIndex) is { } template)
            view = template.Spawn(position);
        else
            Log.Error($"No character view found for type {targetJobBuilding.ServiceType}");

        var employee = _charactersSystem.SpawnCharacter<EmployeeCharacter>(position, view);
        // Creates the job's AI module, and has to happen before the first Update, which would send
        // an employee without a job home.
        employee.JobBuilding.Value = targetJobBuilding;
        var staff = _workingCharactersLookup[targetJobBuilding];
        // A dismissed employee is already off the list when it is destroyed; Remove then finds
        // nothing and changes nothing.
        employee.OnNextDestroy += () => staff.Remove(employee);
        staff.Add(employee);
        employee.WorkPlaceIndex = workPlaceIndex;
        view?.Node.Name = $"EmployeeCharacter (id {employee.Id}) ({targetJobBuilding.ServiceType})";
        return employee;
    }

    /// <summary>The look of a building's staff: the location's own when it names one, else the service's.</summary>
    public Template<EmployeeCharacterView>? TryGetViewTemplate(ServiceBuilding building, int workPlaceIndex)
    {
        if (_locationService.CurrentLocationInfo.EmployeeSettings.Find(settings => settings.ServiceType == building.ServiceType) is { } own)
            return own.EmployeeTemplate;

        return Get.Settings.Templates.Gameplay.EmployeeCharacterViews.TryGetValue(building.ServiceType, out var templates)
            ? templates.DefaultTemplate
            : null;
    }

    public void AddEmployeesFromProgress(ServiceBuilding building)
    {
        var saved = _progressSurfing.GetOrCreateLocation(_locationService.CurrentLocationId);
        // Without a saved number the building starts with its minimum staff.
        var count = saved.Employees.TryGetValue(building.BuildingId, out var stored) ? stored : building.BuildingEconomy.MinEmployees;
        building.SetTargetEmployeesCount(count, fireEvents: false);
        TrySpawnNeededEmployeesFor(building, teleport: false);
        // Works on a copy, because an employee who gets no place leaves, and its destruction
        // removes it from the list.
        foreach (var employee in _workingCharactersLookup[building].ToArray())
            employee.TryTeleportToWork(enableWorkAi: true);
    }

    /// <summary>Sends every member of the building's staff home.</summary>
    public void EndWorkingFor(ServiceBuilding building)
    {
        var staff = _workingCharactersLookup[building];
        foreach (var employee in staff.ToArray())
            employee.JobBuilding.Value = null;

        // Those walking home no longer count, so a later top-up brings in a full new staff.
        staff.Clear();
    }

    public void OnUpdateBuildingsActivity(TimeSpan gameTime)
    {
        if (!_locationService.IsLocationLoaded)
            return;

        foreach (var type in _locationService.CurrentLocationEconomy.GetServiceBuildingTypes())
            TrySpawnNeededEmployeesFor(_serviceBuildingsSystem.GetPreworkingBuilding(type), teleport: false);

        foreach (var building in _workingCharactersLookup.Keys.ToArray())
        {
            // Holds on every update outside the hours; once the list is empty, the repeated call
            // has no effect.
            if (!IsWithinWorkWindow(building, gameTime))
                EndWorkingFor(building);
        }
    }

    public void HandleAddedBuilding(EventBuildingAdded added)
    {
        if (added.Building is not ServiceBuilding building)
            return;

        // Must exist before AddEmployeesFromProgress, which spawns into it.
        _workingCharactersLookup[building] = [];
        building.OnHireEmployee += () => OnHire(building);
        building.OnFireEmployee += () => OnFire(building);
        building.OnEmployeeResign += count => OnResign(building, count);
        AddEmployeesFromProgress(building);
    }

    /// <summary>One employee sets off every half second; a pause holds them all.</summary>
    public IEnumerator<Wait> SpawnRoutine()
    {
        // Waits before each look at the queue, even an empty one. Four employees queued just after
        // a turn start about 0.5, 1, 1.5 and 2 seconds later.
        while (true)
        {
            yield return Wait.Seconds(StartStagger);
            if (_startWorkQueue.TryDequeue(out var employee))
                employee.IsWorkAiEnabled = true;
        }
    }

    /// <summary>
    /// The same window as in EmployeeCharacterAI, early start included. If they differed, staff
    /// could be spawned here and turn back at once there.
    /// </summary>
    private static bool IsWithinWorkWindow(ServiceBuilding building, TimeSpan gameTime)
    {
        var hours = building.BuildingEconomy.WorkingHours;
        return new GameDayTimeInterval(new GameDayTime(hours.Time1.Hour, hours.Time1.Minute - building.PreworkingTime), hours.Time2)
            .IsInInterval(gameTime);
    }

    private void OnHire(ServiceBuilding building)
    {
        // Outside the hours nobody appears; the new head count is only announced, and the next
        // top-up fills it.
        if (building.IsWorking && _workingCharactersLookup.ContainsKey(building))
        {
            var employee = Spawn(building, building.CurrentTargetEmployeeCount - 1);
            employee.TryTeleportToWork(enableWorkAi: true);
            Get.Settings.Templates.Visual.FX_HireEmployee.Spawn(employee.Position);
        }

        Announce(building);
    }

    private void OnFire(ServiceBuilding building)
    {
        if (building.IsWorking && _workingCharactersLookup.TryGetValue(building, out var staff) && staff.Count > 0)
            SendAway(staff);

        Announce(building);
    }

    private void OnResign(ServiceBuilding building, int resignedCount)
    {
        if (building.IsWorking && _workingCharactersLookup.TryGetValue(building, out var staff))
        {
            // Stops when nobody is left: with 5 resigning and 3 present, 3 walk out, yet the event
            // below still reports 5.
            for (var i = 0; i < resignedCount && staff.Count > 0; i++)
                SendAway(staff);
        }

        Announce(building);
        Publish(new EventEmployeesResigned { ServiceType = building.ServiceType, Count = resignedCount });
    }

    /// <summary>
    /// Picks the one who joined the list last. The list must not be empty, which both callers
    /// check. Removal happens now rather than on destruction, so that someone on the way home is
    /// not counted or picked again.
    /// </summary>
    private static void SendAway(List<EmployeeCharacter> staff)
    {
        var last = staff[^1];
        last.JobBuilding.Value = null;
        staff.Remove(last);
    }

    /// <summary>
    /// Reports the target head count, not the number of people present, which may differ outside
    /// the hours.
    /// </summary>
    private void Announce(ServiceBuilding building) =>
        Publish(new EventBuildingEmployeesChanged { Building = building, CurrentEmployeesCount = building.CurrentTargetEmployeeCount });
}

namespace Marrowick.Characters;

/// <summary>A member of staff: works at a place of its building, serves or cleans, and goes home when it is sent.</summary>
public sealed class EmployeeCharacter : BaseCharacter<EmployeeCharacterViewOrigin>
{
    private readonly EmployeeCharacterAI _ai;

    public EmployeeCharacter(int id, Vector3 position)
        : base(id, position)
    {
        _ai = new EmployeeCharacterAI(this);
        _ai.CurrentInteractedObject.AddListener(place => ViewGuard.Set(ViewOrigin.CurrentInteractedObject, place?.View), execute: true);
        _ai.Start();
    }

    /// <summary>Where the employee works; none sends it away.</summary>
    public EventVariable<ServiceBuilding?> JobBuilding { get; } = new();

    public int WorkPlaceIndex { get; set; }

    /// <summary>While off, the employee does not look for its place by itself.</summary>
    public bool IsWorkAiEnabled { get; set; }

    public EmployeeCharacterState State => _ai.State;

    public EmployeeCharacterFlags Flags => _ai.Flags;

    public EmployeeCharacterAI AI => _ai;

    public override void Update(float deltaTime, float totalTime)
    {
        base.Update(deltaTime, totalTime);
        _ai.Update(deltaTime, totalTime);
        ViewGuard.Set(ViewOrigin.Flags, _ai.Flags);
        ViewGuard.Set(ViewOrigin.WorkPlaceIndex, WorkPlaceIndex);
    }

    public override void Destroy()
    {
        base.Destroy();
        _ai.Destroy();
    }

    /// <summary>Takes a work place and stands on it at once.</summary>
    public void TryTeleportToWork(bool enableWorkAi)
    {
        _ai.TryGetToWorkingPlace();
        if (enableWorkAi)
            IsWorkAiEnabled = true;

        if (_ai.CurrentWorkPlace is { } place)
            Movement.Teleport(place.Position, callbackSuccess: true);
    }

    protected override EmployeeCharacterViewOrigin CreateViewOrigin() => new();
}

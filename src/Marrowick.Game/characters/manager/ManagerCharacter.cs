namespace Marrowick.Characters;

/// <summary>The inn's manager, who walks about and is cross now and then. It has no part in the rules.</summary>
public sealed class ManagerCharacter : BaseCharacter<ManagerCharacterViewOrigin>
{
    private readonly ManagerCharacterAI _ai;

    public ManagerCharacter(int id, Vector3 position)
        : base(id, position)
    {
        _ai = new ManagerCharacterAI(this);
        _ai.Start();
    }

    public void ToggleAngry(bool active) => ViewGuard.Set(ViewOrigin.IsAngry, active);

    protected override ManagerCharacterViewOrigin CreateViewOrigin() => new();
}

/// <summary>Walks from one of the location's manager points to another, resting a while at each.</summary>
public sealed class ManagerCharacterAI(ManagerCharacter character) : CharacterAIModule<ManagerCharacter>(character)
{
    private const float RestSeconds = 3.5f;
    private const float AngerChance = 0.3f;

    private readonly LocationLoadService _locationService = Get.Service<LocationLoadService>();
    private readonly List<Vector3> _choices = [];

    // The point walked to last. A walk ends at the waypoint nearest a point, and the figure only ever closes in on it, so
    // its position never quite equals the point it stands at.
    private Vector3? _destination;

    public override void Start() => PickNextPoint();

    public void PickNextPoint()
    {
        if (!_locationService.IsLocationLoaded || _locationService.CurrentLocationView.ManagerCharacterPoints is not { Count: > 0 } points)
            return;

        var standsAt = _destination ?? Character.Position;
        _choices.Clear();
        foreach (var point in points)
        {
            if (point.Position != standsAt)
                _choices.Add(point.Position);
        }

        if (_choices.Count == 0)
            return;

        _destination = _choices[Rng.Range(0, _choices.Count)];
        GoTo(_destination.Value, null);
    }

    public void GoTo(Vector3 position, Action<bool>? callback) => Character.Movement.GoTo(position, arrived =>
    {
        callback?.Invoke(arrived);
        if (!arrived)
            return;

        Character.ToggleAngry(Rng.Value <= AngerChance);
        RoutineRunner.After(RestSeconds, PickNextPoint);
    });
}

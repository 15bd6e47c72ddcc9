namespace Marrowick.Characters;

/// <summary>A hired manager, shown strolling the inn and striking a pose at every stop. It has no part in the rules.</summary>
public sealed class PaidOfferCharacter : BaseCharacter<PaidOfferCharacterViewOrigin>
{
    public PaidOfferCharacter(int id, Vector3 position, ManagerOfferType offerType)
        : base(id, position)
    {
        OfferType = offerType;
        new PaidOfferCharacterAI(this).Start();
    }

    public ManagerOfferType OfferType { get; }

    public void ToggleSpecialAnim(bool active) => ViewGuard.Set(ViewOrigin.CanPlaySpecialAnimation, active);

    protected override PaidOfferCharacterViewOrigin CreateViewOrigin() => new();
}

/// <summary>Wanders between the walkable points of its offer's group, four seconds at each.</summary>
public sealed class PaidOfferCharacterAI(PaidOfferCharacter character) : CharacterAIModule<PaidOfferCharacter>(character)
{
    private const float RestSeconds = 4;

    private readonly LocationLoadService _locationService = Get.Service<LocationLoadService>();
    private readonly List<Vector3> _choices = [];
    private CharacterSpecialPointsContainer? _pointsContainer;

    // The point walked to last stands for the one it is at, since its figure only ever closes in on a point.
    private Vector3? _destination;

    public override void Start()
    {
        if (_locationService.IsLocationLoaded)
            _pointsContainer = _locationService.CurrentLocationView.GetCharacterSpecialPoints(PaidOfferCharactersSystem.GroupOf(Character.OfferType));

        PickNextPoint();
    }

    public void PickNextPoint()
    {
        if (_pointsContainer is not { WalkablePoints.Count: > 0 } points)
            return;

        var standsAt = _destination ?? Character.Position;
        _choices.Clear();
        foreach (var point in points.WalkablePoints)
        {
            if (point.Position != standsAt)
                _choices.Add(point.Position);
        }

        if (_choices.Count == 0)
            return;

        Character.ToggleSpecialAnim(false);
        _destination = _choices[Rng.Range(0, _choices.Count)];
        GoTo(_destination.Value, null);
    }

    public void GoTo(Vector3 position, Action<bool>? callback) => Character.Movement.GoTo(position, arrived =>
    {
        callback?.Invoke(arrived);
        if (!arrived)
            return;

        Character.ToggleSpecialAnim(true);
        RoutineRunner.After(RestSeconds, PickNextPoint);
    });
}

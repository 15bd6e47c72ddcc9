/*
 * Runs one VIP's visit through an AI module that is updated right after the character itself. The
 * AI orders the walk to the target point once, on arrival raises OnGetToTarget and sets a leave
 * time, and when that time passes unblocked it calls StopOffering, which walks him to the coach
 * point and destroys him there. RichGuyCharactersSystem listens to both events, can call
 * StopOffering early and holds the flag that blocks leaving.
 */
namespace Marrowick.Characters;

/// <summary>The VIP guest: steps out of his coach, waits at his spot with an offer, and goes back.</summary>
public sealed class RichGuyCharacter : BaseCharacter<RichGuyCharacterViewOrigin>
{
    private readonly RichGuyCharacterAI _ai;

    public RichGuyCharacter(int id, Vector3 position)
        : base(id, position) => _ai = new RichGuyCharacterAI(this);

    public event Action? OnGetToTarget
    {
        add => _ai.OnGetToTarget += value;
        remove => _ai.OnGetToTarget -= value;
    }

    public event Action? OnStopOffering
    {
        add => _ai.OnStopOffering += value;
        remove => _ai.OnStopOffering -= value;
    }

    public override void Update(float deltaTime, float totalTime)
    {
        base.Update(deltaTime, totalTime);
        _ai.Update(deltaTime, totalTime);
    }

    public void StopOffering() => _ai.StopOffering();

    protected override RichGuyCharacterViewOrigin CreateViewOrigin() => new();
}

/// <summary>Walks to the waiting spot, offers for a while unless held, and walks back to the coach.</summary>
public sealed class RichGuyCharacterAI(RichGuyCharacter character) : CharacterAIModule<RichGuyCharacter>(character)
{
    private readonly LocationLoadService _locationService = Get.Service<LocationLoadService>();
    private readonly RichGuyCharactersSystem _richGuyCharactersSystem = Get.Service<RichGuyCharactersSystem>();
    /// <summary>
    /// True once the walk to the spot is ordered or he has been sent off; until then each update
    /// looks for the target point again.
    /// </summary>
    private bool _targetAcquired;
    /// <summary>
    /// Null until he reaches his spot and again once he is sent off, so no deadline runs during
    /// either walk.
    /// </summary>
    private float? _leaveTime;
    private float _currentTime;

    public event Action? OnGetToTarget;

    public event Action? OnStopOffering;

    public override void Update(float deltaTime, float totalTime)
    {
        _currentTime = totalTime;
        DecideAction();
    }

    public void DecideAction()
    {
        TryAcquireTarget();
        if (_leaveTime is not { } leave || _currentTime <= leave)
            return;

        // While blocked, a passed deadline moves on by one second: 60 found at 60.1 becomes 61. He
        // therefore leaves within about a second of the block ending.
        if (_richGuyCharactersSystem.IsRichGuyLeavingBlocked)
            _leaveTime = leave + 1;
        else
            StopOffering();
    }

    public void TryAcquireTarget()
    {
        if (_targetAcquired || _locationService.CurrentLocationView.RichGuyCharacterTargetPoint is not { } target)
            return;

        _targetAcquired = true;
        GoTo(target.Position, arrived =>
        {
            if (!arrived)
                return;

            OnGetToTarget?.Invoke();
            _leaveTime = _currentTime + Get.Settings.Gameplay.RichGuyWaitingDurationRealSeconds;
        });
    }

    public void StopOffering()
    {
        OnStopOffering?.Invoke();
        LeaveLocation();
        // He may be sent off before a target was ever acquired; without this the next update would
        // order him back to his spot.
        _targetAcquired = true;
        _leaveTime = null;
    }

    public void LeaveLocation()
    {
        if (_locationService.CurrentLocationView.RichGuyCharacterSpawnPoint is not { } coach)
            return;

        GoTo(coach.Position, arrived =>
        {
            if (arrived)
                Character.Destroy();
        });
    }

    public void GoTo(Vector3 position, Action<bool>? callback) => Character.Movement.GoTo(position, callback);
}

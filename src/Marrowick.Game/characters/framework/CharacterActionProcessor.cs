namespace Marrowick.Characters;

/// <summary>Runs at most one timed action of a character, such as a meal or a night's sleep.</summary>
public sealed class CharacterActionProcessor
{
    private Action? _actionCallback;
    private float _duration;
    private float _passedTime;
    private bool _isActionInProcess;

    /// <summary>A paused action stands still and keeps its progress.</summary>
    public bool IsPause { get; set; }

    /// <summary>Ignored while another action runs.</summary>
    public void StartAction(float duration, Action? callback)
    {
        if (_isActionInProcess)
            return;

        (_actionCallback, _duration, _passedTime) = (callback, duration, 0);
        _isActionInProcess = true;
        IsPause = false;
    }

    public void Update(float deltaTime)
    {
        if (!_isActionInProcess || IsPause)
            return;

        _passedTime += deltaTime;
        if (_passedTime < _duration)
            return;

        // The callback may try to start the next action; it is ignored until this one is over.
        _actionCallback?.Invoke();
        _actionCallback = null;
        _isActionInProcess = false;
    }

    public float? GetActionProgress() =>
        _isActionInProcess ? Math.Clamp(_duration > 0 ? _passedTime / _duration : 1, 0, 1) : null;
}

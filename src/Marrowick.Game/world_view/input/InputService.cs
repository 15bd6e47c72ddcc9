namespace Marrowick.WorldView;

/// <summary>Something in the world that answers a tap while input is not locked.</summary>
public interface IClickableView
{
    void ProcessClick();
}

/// <summary>Owns the lock on the world's input, and turns a tap in the world into an action.</summary>
public sealed class InputService : Service
{
    private const float MaxTapPixels = 15;
    private const float SilenceAfterLockSeconds = 0.1f;

    private readonly HashSet<object> _inputBlockers = [];
    private Vector2 _mouseDownPos;
    private float _inputAudioBlockTimeLeft;

    public bool IsInputLocked => _inputBlockers.Count > 0;

    /// <summary>Whether this blocker is among those that hold the input.</summary>
    public bool IsLockedBy(object blocker) => _inputBlockers.Contains(blocker);

    public void LockInput(object blocker) => _inputBlockers.Add(blocker);

    public void UnlockInput(object blocker) => _inputBlockers.Remove(blocker);

    public override void Update(float deltaTime, float totalTime)
    {
        if (Pointer.WentDown)
            _mouseDownPos = Pointer.Position;
        else if (Pointer.WentUp && Vector2.Distance(Pointer.Position, _mouseDownPos) < MaxTapPixels)
            Tap();

        _inputAudioBlockTimeLeft = IsInputLocked ? SilenceAfterLockSeconds : MathF.Max(_inputAudioBlockTimeLeft - deltaTime, 0);
    }

    /// <summary>
    /// The building seen at a point of the screen, by its hitbox or the tutorial's arrow over it, whatever of the
    /// interface stands in front; none where no building is.
    /// </summary>
    public static BuildingView? BuildingSeenAt(Vector2 screenPoint) =>
        GameCamera.HasInstance && Colliders.Raycast(GameCamera.Instance.Camera.ScreenPointToRay(screenPoint), out var hit)
            ? hit.Node.Get<BuildingViewHitbox>()?.View ?? hit.Node.Get<BuildingSelectSignHitbox>()?.View
            : null;

    private static bool TryPointerCast(out RayHit hit)
    {
        hit = default;
        return !Pointer.IsOverInterface
            && GameCamera.HasInstance
            && Colliders.Raycast(GameCamera.Instance.Camera.ScreenPointToRay(Pointer.Position), out hit);
    }

    private void Tap()
    {
        // The second click of a double click on a window's cross falls through the closing window onto the world.
        if (PopupManager.HasInstance && PopupManager.Instance.IsAnyPopupClosing())
            return;

        if (TryPointerCast(out var hit))
            ProcessHit(hit);
        else if (!IsInputLocked && _inputAudioBlockTimeLeft <= 0)
            AudioHandler.PlayMissClick();
    }

    // The selection applies the lock to signs and buildings itself, since the tutorial may let one building through; the egg
    // and buried coins answer whatever the lock says.
    private void ProcessHit(RayHit hit)
    {
        if (hit.Node.Get<BuildingEmployeeSignHitbox>() is { BuildingView: { } signed })
            PublishOnView(new EventBuildingViewEmployeeSelection { View = signed });
        else if (hit.Node.Get<TreatHitbox>() is { } treat)
            treat.Tap();
        else if (hit.Node.Get<BuildingViewHitbox>() is { } hitbox)
            PublishOnView(new EventBuildingViewSelection { View = hitbox.View, TapPosition = hit.Point });
        else if (hit.Node.Get<BuildingSelectSignHitbox>() is { View: { } asked })
            PublishOnView(new EventBuildingViewSelection { View = asked });
        else if (!IsInputLocked)
            hit.Node.Get<IClickableView>()?.ProcessClick();
    }
}

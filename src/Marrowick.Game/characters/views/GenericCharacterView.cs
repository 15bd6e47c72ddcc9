namespace Marrowick.Characters;

/// <summary>Follows a character's view model, and goes back to the pool when the character is destroyed.</summary>
public abstract class GenericCharacterView<TViewOrigin>(Animator animator)
    : BaseCharacterView, IScenePoolObject, ICharacterViewOriginListener
    where TViewOrigin : CharacterViewOrigin
{
    private const float ViewerYaw = 45;

    private BaseCharacterAnimatorController? _animatorController;

    public Animator Animator => animator;

    /// <summary>Whether the last frame moved the view over the ground.</summary>
    public bool IsMoving { get; private set; }

    public TViewOrigin? Origin { get; private set; }

    public EventVariable<CharacterViewOrigin?> BaseViewOrigin { get; } = new();

    protected Heading Heading { get; } = new();

    /// <summary>The listeners on the view model, which end when the view lets go of it.</summary>
    protected List<IDisposable> Subscriptions { get; } = [];

    public void SetOrigin(TViewOrigin origin)
    {
        UnsubscribeFromOrigin();
        Origin = origin;
        Heading.StartFrom(Node);
        origin.CurrentInteractedObject.AddListener(Subscriptions, FacePlace);
        origin.OnDestroy += ReturnToPool;

        BaseViewOrigin.Value = origin;
        Get.ViewVars.CharacterViews[origin.Id] = this;
        (_animatorController ??= CreateAnimatorController()).SetOrigin(origin);
        SubscribeToOrigin(origin);
    }

    public void OnSpawnFromPool() => IsMoving = false;

    /// <summary>
    /// Lets go of the character as well as its listeners: a parked view that kept its last character would keep the
    /// waypoints it walked, and with them the whole inn it walked in, long after a travel.
    /// </summary>
    public virtual void OnReturnToPool()
    {
        UnsubscribeFromOrigin();
        if (Origin is not null)
            Get.ViewVars.CharacterViews.Remove(Origin.Id);

        Origin = null;
        BaseViewOrigin.Reset(null);
    }

    protected virtual BaseCharacterAnimatorController CreateAnimatorController() =>
        new DefaultCharacterAnimatorController<TViewOrigin>(animator);

    /// <summary>Adds the listeners of one kind of view to <see cref="Subscriptions"/>.</summary>
    protected virtual void SubscribeToOrigin(TViewOrigin origin)
    {
    }

    protected virtual void UnsubscribeFromOrigin()
    {
        if (Origin is null)
            return;

        Origin.OnDestroy -= ReturnToPool;
        Subscriptions.DisposeAll();
        _animatorController?.Unsubscribe();
    }

    protected override void OnUpdate()
    {
        if (Origin is not null)
            UpdatePosition(Origin.Position.Value);

        UpdateRotation();
    }

    protected virtual void UpdatePosition(Vector3 originPos)
    {
        Node.Position = originPos;
        IsMoving = Heading.StepTo(originPos);
    }

    protected virtual void UpdateRotation() => TurnWithPlace();

    /// <summary>Turns towards the heading, which a place in use may dictate.</summary>
    protected void TurnWithPlace()
    {
        if (Origin?.CurrentInteractedObject.Value is { UseRootRotation: true } place)
            Heading.Target = place.Node.Rotation;

        Heading.Turn(Node);
    }

    /// <summary>The same, for those who show their face whenever they stand.</summary>
    protected void TurnToViewerAtRest()
    {
        TurnWithPlace();
        if (!IsMoving)
            Heading.Target = Rotations.Yaw(ViewerYaw);
    }

    private void FacePlace(InteractableObjectView? place)
    {
        if (place is not null)
            Heading.Target = place.Node.Rotation;
    }

    private void ReturnToPool() => this.Release();
}

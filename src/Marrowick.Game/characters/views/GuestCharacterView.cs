/*
 * Dresses a pooled base body in a separately pooled skin and keeps both in step with the guest's
 * view model. Listeners on the place, the action state and the transport change what is shown,
 * while the inherited update calls UpdatePosition and then UpdateRotation. A seat takes precedence
 * over a companion's place, and that over the guest's own position. Clothing, visibility and the
 * seat are kept as separate state, which ShowParts combines, so one can change without losing the
 * others.
 */
namespace Marrowick.Characters;

/// <summary>Shows a guest: a base body that wears a skin, undresses, rides and walks beside a companion.</summary>
public class GuestCharacterView(Animator animator, Node shadowRoot) : GenericCharacterView<GuestCharacterViewOrigin>(animator)
{
    /// <summary>How far to the leader's right a companion stands: a little more than a figure is wide, cape and all.</summary>
    private const float StandingBeside = 0.75f;

    /// <summary>Closer while walking, so that the pair go through a door together without brushing its posts.</summary>
    private const float WalkingBeside = 0.4f;
    private const float BesideLerpSpeed = 5;
    private const float LeavingEffectDelay = 0.1f;

    private GuestCharacterSkin? _currentSkin;
    /// <summary>
    /// While set, the seat dictates position and rotation, and the shadow is hidden. It stays null
    /// if the transport gives no seat, and the guest then follows its own position.
    /// </summary>
    private Node? _occupiedTransportSeat;
    private bool _isDressed = true;
    private bool _isVisible = true;

    public SkinnedPart? NakedBodyRenderer { get; init; }

    /// <summary>Without it the view wears no skin.</summary>
    public SkeletonBonesDictionaryContainer? SkinMigrator { get; init; }

    /// <summary>What a place can put in the guest's hands, by its prop id.</summary>
    public StringSceneObjectDictionary PropsLookup { get; init; } = [];

    public Node ShadowRoot => shadowRoot;

    public GuestCharacterSkinType SkinType { get; private set; }

    private static VisualTemplates Effects => Get.Settings.Templates.Visual;

    public void SetSkinType(GuestCharacterSkinType type) => SkinType = type;

    /// <summary>
    /// Takes over the skin: the view releases it when another replaces it or when the view itself
    /// returns to the pool. A body without a migrator cannot wear it and releases it at once.
    /// </summary>
    public void SetSkin(GuestCharacterSkin skin)
    {
        ReleaseCurrentSkin();
        if (SkinMigrator is null)
        {
            skin.Release();
            return;
        }

        _currentSkin = skin;
        skin.Node.SetParent(Node);
        skin.FitTo(SkinMigrator);
        // Both flags may be left over from an earlier guest of this pooled view. They are reset
        // after the skin is assigned, because ShowParts does nothing without one.
        SetCharacterVisible(true);
        SetClothes(true);
    }

    public void ReleaseCurrentSkin()
    {
        _currentSkin?.Release();
        _currentSkin = null;
    }

    public void SetClothes(bool active)
    {
        _isDressed = active;
        ShowParts();
    }

    public void SetCharacterVisible(bool isVisible)
    {
        _isVisible = isVisible;
        ShowParts();
    }

    public void CheckCharacterVisibility()
    {
        var place = Origin?.CurrentInteractedObject.Value;
        // While an interaction is ending the place may already be null, so the one just left still
        // decides. A guest hidden by it thus stays hidden until that phase is over.
        if (place is null && Origin?.CurrentInteractableActionState.Value?.Data?.ActionType == InteractableActionType.EndInteraction)
            place = Origin.CurrentInteractedObject.PreviousValue;

        SetCharacterVisible(place?.GetParam<InteractableObjectParam_HideCharacter>() is null);
    }

    public void RefreshPropsFor(InteractableObjectView? interactableView)
    {
        foreach (var (id, prop) in PropsLookup)
            prop.SetActive(id == interactableView?.InteractPropId);
    }

    public override void OnReturnToPool()
    {
        ReleaseCurrentSkin();
        // The seat has to be freed before the base method, which clears Origin and with it the way
        // to the transport.
        Origin?.CurrentTransport.Value?.FreeSeatPlace(this);
        _occupiedTransportSeat = null;
        base.OnReturnToPool();
    }

    protected override BaseCharacterAnimatorController CreateAnimatorController() =>
        new GuestCharacterAnimatorController(this, Animator);

    protected override void SubscribeToOrigin(GuestCharacterViewOrigin origin)
    {
        origin.CurrentInteractedObject.AddListener(Subscriptions, OnCurrentInteractedObject);
        origin.CurrentInteractableActionState.AddListener(Subscriptions, _ => CheckCharacterVisibility());
        origin.CurrentTransport.AddListener(Subscriptions, OnCurrentTransport, execute: true);
        origin.OnAnimateIncome += OnIncome;
        RefreshPropsFor(null);
    }

    protected override void UnsubscribeFromOrigin()
    {
        base.UnsubscribeFromOrigin();
        // This event is not covered by Subscriptions. Origin is still set after the base method,
        // but is null on a view's first SetOrigin.
        Origin?.OnAnimateIncome -= OnIncome;
    }

    protected override void UpdatePosition(Vector3 originPos)
    {
        if (_occupiedTransportSeat is { } seat)
        {
            Node.Position = seat.Position;
        }
        else if (Origin?.TargetToGoBeside.Value is { } leader)
        {
            // The offset is added to the guest's own position, along the leader's right, and not
            // to the leader's position. At 0.02 seconds a frame the lerp covers 0.02 * 5 = 0.1 of
            // the remaining way, so a change between the two distances is smoothed out.
            var beside = originPos + (leader.IsMoving ? WalkingBeside : StandingBeside) * leader.Node.Right;
            Node.Position = MathEx.Lerp(Node.Position, beside, Time.Delta * BesideLerpSpeed);
            Heading.StepTo(Node.Position);
        }
        else
        {
            base.UpdatePosition(originPos);
        }
    }

    protected override void UpdateRotation()
    {
        if (_occupiedTransportSeat is { } seat)
        {
            Node.Rotation = seat.Rotation;
            return;
        }

        // A sleeper faces as the place it used before did. TurnWithPlace may still override this
        // if a place in use has UseRootRotation.
        if (Origin is { IsSleeping.Value: true })
            Heading.Target = Origin.CurrentInteractedObject.PreviousValue?.Node.Rotation ?? Quaternion.Identity;

        TurnWithPlace();
    }

    private void ShowParts()
    {
        if (_currentSkin is not { } skin)
            return;

        // For a visible, undressed guest the head shows, the clothed body does not, and just one
        // bare body does: the skin's own if it has one, otherwise that of the base.
        var isBare = _isVisible && !_isDressed;
        skin.HeadRenderer.SetVisible(_isVisible);
        skin.BodyRenderer.SetVisible(_isVisible && _isDressed);
        skin.NakedBodyRenderer?.SetVisible(isBare);
        NakedBodyRenderer?.SetVisible(isBare && skin.NakedBodyRenderer is null);
        shadowRoot.SetActive(_isVisible && _occupiedTransportSeat is null);
    }

    private void OnCurrentInteractedObject(InteractableObjectView? view)
    {
        SetClothes(view?.GetParam<InteractableObjectParam_CharacterNaked>() is null);
        CheckCharacterVisibility();
        if (Origin?.CurrentInteractedObject.PreviousValue is { } left)
        {
            if (left.ExitPosition is { } exit)
                Heading.Target = exit.Rotation;
            // Plays only when the guest goes to no other place; on a direct change the new place
            // decides about the effect.
            if (view is null && left.PlayTeleportFx)
                this.After(LeavingEffectDelay, PlayTeleportEffect);
        }

        RefreshPropsFor(view);
        if (view is null)
            return;

        // Snaps to the place at once, where Heading would turn the guest gradually.
        Node.Rotation = view.Node.Rotation;
        if (view.PlayTeleportFx)
            PlayTeleportEffect();
    }

    private void OnCurrentTransport(TransportView? transport)
    {
        // Gives up the old seat before asking for a new one. Without a transport the seat becomes
        // null, and normal movement resumes.
        Origin?.CurrentTransport.PreviousValue?.FreeSeatPlace(this);
        _occupiedTransportSeat = transport?.TryOccupySeatPlace(this);
    }

    private void PlayTeleportEffect() => Effects.FX_GuestInteractTeleport.Spawn(Node.Position);

    private void OnIncome(float amount, bool isBoosted) => Effects.FX_CharacterIncome.Spawn(Node.Position);
}

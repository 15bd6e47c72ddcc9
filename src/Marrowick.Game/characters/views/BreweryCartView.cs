/*
 * Adds a handcart to a guest: barrels appear as the place in use sends its triggers, and the
 * cart's own animator follows the character's walking. Subscribing starts with an empty cart and
 * then tracks the place and the end waypoint. In each update the inherited code moves the view
 * first and calls UpdateRotation after it, which compares the direction just walked with the
 * rotation that the waypoint prescribes.
 */
namespace Marrowick.Characters;

/// <summary>Shows a carter and a handcart, which fills with barrels and can be drawn backwards.</summary>
public sealed class BreweryCartView(Animator animator, Node shadowRoot, Animator cartAnimator, IReadOnlyList<Node> barrels)
    : GuestCharacterView(animator, shadowRoot)
{
    private const float BarrelAppearDuration = 0.5f;

    private readonly EventVariable<bool> _isMovingBackward = new(false);
    private MapWaypointParam_OverrideRotation? _overrideRotation;
    private InteractableObjectView? _interactableObjectView;
    private int _loadedBarrels;

    /// <summary>Shows so many barrels; the newest pops in.</summary>
    public void SetLoadedBarrelsChanged(int count)
    {
        // With a count of 3 and five barrels, 0 and 1 stand at full size, 2 grows from nothing,
        // and 3 and 4 are hidden. Earlier tweens are killed first, or they would go on scaling a
        // barrel that was just reset.
        for (var i = 0; i < barrels.Count; i++)
        {
            Tween.KillAll(barrels[i]);
            barrels[i].SetActive(i < count);
            barrels[i].LocalScale = i == count - 1 ? Vector3.Zero : Vector3.One;
            if (i == count - 1)
                barrels[i].TweenScale(1, BarrelAppearDuration).Eased(Ease.OutBack);
        }
    }

    protected override void SubscribeToOrigin(GuestCharacterViewOrigin origin)
    {
        base.SubscribeToOrigin(origin);
        (_loadedBarrels, _overrideRotation) = (0, null);
        SetLoadedBarrelsChanged(0);
        origin.IsMoving.AddListener(Subscriptions, OnIsMoving, execute: true);
        origin.CurrentEndMapWaypoint.AddListener(
            Subscriptions, waypoint => _overrideRotation = waypoint?.GetParam<MapWaypointParam_OverrideRotation>());
        origin.CurrentInteractedObject.AddListener(Subscriptions, ListenForLoadsAt);
        _isMovingBackward.AddListener(Subscriptions, isBackward => Animator.SetBool(CharacterParameters.IsBackward, isBackward));
    }

    protected override void UnsubscribeFromOrigin()
    {
        base.UnsubscribeFromOrigin();
        // The place's trigger is a plain event outside Subscriptions, so the base method does not
        // end it.
        ListenForLoadsAt(null);
    }

    protected override void UpdateRotation()
    {
        if (Origin is null || _overrideRotation is null)
        {
            _isMovingBackward.Value = false;
            TurnWithPlace();
            return;
        }

        var prescribed = _overrideRotation.Node.Rotation;
        // Has to come before the target is overwritten, while it still holds the direction of the
        // last step. Walking at yaw 180 with 0 prescribed counts as backward, and so does any
        // heading that is not near the prescribed one.
        _isMovingBackward.Value = !Heading.Target.IsNear(prescribed);
        Heading.Target = prescribed;
        Heading.Turn(Node);
    }

    private void OnIsMoving(bool isMoving)
    {
        cartAnimator.SetBool(CharacterParameters.IsMoving, isMoving);
        if (!isMoving)
            _isMovingBackward.Value = false;
    }

    private void ListenForLoadsAt(InteractableObjectView? place)
    {
        _interactableObjectView?.CustomInteractionTrigger -= LoadBarrel;
        _interactableObjectView = place;
        place?.CustomInteractionTrigger += LoadBarrel;
    }

    private void LoadBarrel() => SetLoadedBarrelsChanged(++_loadedBarrels);
}

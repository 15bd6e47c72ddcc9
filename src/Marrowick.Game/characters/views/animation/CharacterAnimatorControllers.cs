/*
 * Extends the common walking and posing with what single kinds of character need. Each Listen
 * calls the base first and then adds listeners to the same Subscriptions, so the inherited
 * Unsubscribe ends them together. The view creates its controller once and passes it each new view
 * model, so values from an earlier character have to be overwritten by the new listeners.
 */
namespace Marrowick.Characters;

/// <summary>Adds sleeping and riding.</summary>
public sealed class GuestCharacterAnimatorController(GuestCharacterView view, Animator animator)
    : DefaultCharacterAnimatorController<GuestCharacterViewOrigin>(animator)
{
    protected override void Listen(GuestCharacterViewOrigin origin)
    {
        base.Listen(origin);
        origin.CurrentTransport.AddListener(Subscriptions, OnCurrentTransport, execute: true);
        Mirror(origin.IsSleeping, CharacterParameters.IsSleeping);
    }

    private void OnCurrentTransport(TransportView? transport)
    {
        // The view's ShowParts switches this same node, so a change to the shadow's rule concerns
        // both places.
        view.ShadowRoot.SetActive(transport is null);
        if (transport is not null)
        {
            // The reset comes before the new values are set, and the mount's type before
            // IsOnMount, so the type is already known when the flag rises. Getting off lowers the
            // flag and leaves the type as it was.
            CharacterAnimator.Reset();
            CharacterAnimator.SetInt(CharacterParameters.MountType, transport.TransportType);
        }

        CharacterAnimator.SetBool(CharacterParameters.IsOnMount, transport is not null);
    }
}

/// <summary>Adds the cleaner's trolley and the work place's number.</summary>
public sealed class EmployeeCharacterAnimatorController(Animator animator)
    : DefaultCharacterAnimatorController<EmployeeCharacterViewOrigin>(animator)
{
    protected override void Listen(EmployeeCharacterViewOrigin origin)
    {
        base.Listen(origin);
        origin.Flags.AddListener(Subscriptions, flags => CharacterAnimator.SetBool(
            CharacterParameters.WithCleaningTruck, flags.HasFlag(EmployeeCharacterFlags.DrivingCleaningTruck)));
        origin.WorkPlaceIndex.AddListener(
            Subscriptions, index => CharacterAnimator.SetInt(CharacterParameters.WorkPlaceIndex, index));
    }
}

/// <summary>Adds the manager's temper.</summary>
public sealed class ManagerCharacterAnimatorController(Animator animator)
    : DefaultCharacterAnimatorController<ManagerCharacterViewOrigin>(animator)
{
    protected override void Listen(ManagerCharacterViewOrigin origin)
    {
        base.Listen(origin);
        Mirror(origin.IsAngry, CharacterParameters.IsAngry);
    }
}

/// <summary>Adds one special animation, drawn by weight, at every stop.</summary>
public sealed class PaidOfferCharacterAnimatorController(Animator animator, DefaultCharacterAnimationsSet set)
    : DefaultCharacterAnimatorController<PaidOfferCharacterViewOrigin>(animator)
{
    /// <summary>
    /// Index i here belongs to set.Animations[i], which is how a drawn index finds its flag.
    /// </summary>
    private readonly float[] _weights = [.. set.Animations.Select(animation => animation.Weight)];

    protected override void Listen(PaidOfferCharacterViewOrigin origin)
    {
        base.Listen(origin);
        origin.CanPlaySpecialAnimation.AddListener(Subscriptions, OnCanPlaySpecialAnimation, execute: true);
    }

    private void OnCanPlaySpecialAnimation(bool canPlay)
    {
        // An index of -1 matches no animation, so all the flags are lowered when none may play.
        // With three animations and 1 drawn, they become false, true, false. If two entries shared
        // a flag, the later one would decide it.
        var drawn = canPlay ? RandomUtil.RollChances(_weights) : -1;
        for (var i = 0; i < set.Animations.Count; i++)
            CharacterAnimator.SetBool(set.Animations[i].Param, i == drawn);
    }
}

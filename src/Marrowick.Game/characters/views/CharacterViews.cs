namespace Marrowick.Characters;

/// <summary>Shows an employee.</summary>
public sealed class EmployeeCharacterView(Animator animator) : GenericCharacterView<EmployeeCharacterViewOrigin>(animator)
{
    protected override BaseCharacterAnimatorController CreateAnimatorController() =>
        new EmployeeCharacterAnimatorController(Animator);

    protected override void UpdateRotation()
    {
        if (Origin?.CurrentInteractableActionState.Value is not { Data.OverrideRotation: true } state)
        {
            TurnWithPlace();
            return;
        }

        Heading.Target = state.View.Rotation;
        Heading.Turn(Node);
    }
}

/// <summary>Shows the VIP guest.</summary>
public sealed class RichGuyCharacterView(Animator animator) : GenericCharacterView<RichGuyCharacterViewOrigin>(animator)
{
    protected override void UpdateRotation() => TurnToViewerAtRest();
}

/// <summary>Shows a pet.</summary>
public sealed class PetCharacterView(Animator animator) : GenericCharacterView<PetCharacterViewOrigin>(animator)
{
    protected override void UpdateRotation() => TurnToViewerAtRest();
}

/// <summary>Shows the inn's manager.</summary>
public sealed class ManagerCharacterView(Animator animator) : GenericCharacterView<ManagerCharacterViewOrigin>(animator)
{
    /// <summary>Where the managers of inns that have their own are kept, under the location's id.</summary>
    public const string Folder = "Managers/";

    /// <summary>False keeps the rotation that the view was spawned with.</summary>
    public bool NeedUpdateRotation { get; init; } = true;

    protected override BaseCharacterAnimatorController CreateAnimatorController() =>
        new ManagerCharacterAnimatorController(Animator);

    protected override void UpdateRotation()
    {
        if (NeedUpdateRotation)
            TurnToViewerAtRest();
    }
}

/// <summary>Shows a hired manager, who has a few turns to do at every stop.</summary>
public sealed class PaidOfferCharacterView(Animator animator, DefaultCharacterAnimationsSet animationsSet)
    : GenericCharacterView<PaidOfferCharacterViewOrigin>(animator)
{
    public DefaultCharacterAnimationsSet AnimationsSet => animationsSet;

    protected override BaseCharacterAnimatorController CreateAnimatorController() =>
        new PaidOfferCharacterAnimatorController(Animator, animationsSet);

    protected override void UpdateRotation() => TurnToViewerAtRest();
}

/// <summary>The special animations of a character, of which one is drawn at a time.</summary>
public sealed record DefaultCharacterAnimationsSet(IReadOnlyList<WeightedAnimationParam> Animations);

/// <summary>An animation flag and how often it is drawn.</summary>
public sealed record WeightedAnimationParam(Parameter Param, float Weight = 1);

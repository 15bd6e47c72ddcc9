/*
 * Turns changes of the view model into animator parameters. Walking, the action's phase, the
 * place, its path point and its custom commands are heard separately, and the four pose sources
 * each remember the flag they raised, so Swap can lower it when the next one comes. Listen starts
 * this for a character, and Unsubscribe has to end it before the next.
 */
namespace Marrowick.Characters;

/// <summary>Has a character walk, and strike the poses that the place in use asks for.</summary>
public class DefaultCharacterAnimatorController<TViewOrigin>(Animator animator)
    : GenericCharacterAnimatorController<TViewOrigin>(animator)
    where TViewOrigin : CharacterViewOrigin
{
    private Parameter _currentInteractionBoolParam;
    private Parameter _currentInteractablePointBoolParam;
    private Parameter _currentCustomInteractionBoolParam;
    private Parameter _lastAnimationKey;
    private InteractableObjectView? _view;

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        // This listener was added without Subscriptions, so the base method does not remove it.
        // The other three flags are swapped when the next Listen runs its listeners at once.
        ListenForCommandsOf(null);
        Swap(ref _currentCustomInteractionBoolParam, null);
    }

    protected override void Listen(TViewOrigin origin)
    {
        origin.IsMoving.AddListener(Subscriptions, OnIsMoving, execute: true);
        // Has to come before the place's listener: it lowers the place's flag, and in the other
        // order would undo the pose just raised.
        origin.CurrentInteractableActionState.AddListener(Subscriptions, UpdateInteractableActionState, execute: true);
        origin.CurrentInteractedObject.AddListener(Subscriptions, OnCurrentInteractedObject, execute: true);
        origin.CurrentInteractablePathPoint.AddListener(Subscriptions, OnCurrentInteractablePathPoint, execute: true);
    }

    private void OnIsMoving(bool isMoving)
    {
        // Walking off ends a custom pose, and stopping does not bring it back.
        if (isMoving)
            Swap(ref _currentCustomInteractionBoolParam, null);

        CharacterAnimator.SetBool(CharacterParameters.IsMoving, isMoving);
    }

    private void OnCurrentInteractedObject(InteractableObjectView? place)
    {
        if (place is not null)
        {
            // The numbers are set before the flag, so the pose starts with its own variant.
            foreach (var (name, value) in place.InteractAnimationBlendParams)
                CharacterAnimator.SetInt(name, value);
        }

        Swap(ref _currentInteractionBoolParam, place?.InteractAnimationBoolParam);
        ListenForCommandsOf(place);
    }

    private void UpdateInteractableActionState(InteractableStateParamsData? state)
    {
        // A new phase ends the place's pose even if it names no animation of its own.
        Swap(ref _currentInteractionBoolParam, null);
        Swap(ref _lastAnimationKey, state?.Data is { UseAnimations: true } phase ? phase.AnimationKey : null);
    }

    private void OnCurrentInteractablePathPoint(InteractableObjectPathPoint? point) =>
        Swap(ref _currentInteractablePointBoolParam, point?.CustomAnimParam);

    private void ListenForCommandsOf(InteractableObjectView? place)
    {
        _view?.CustomAnimationKey.RemoveListener(OnCustomInteractionKey);
        _view = place;
        // Runs at once, so a command already given at the place is obeyed on arrival.
        place?.CustomAnimationKey.AddListener(OnCustomInteractionKey, execute: true);
    }

    private void OnCustomInteractionKey(CustomInteractableAnimationData? command)
    {
        // A trigger is fired once and leaves a raised custom flag alone; a null command lowers
        // that flag.
        if (command is { IsTrigger: true })
            CharacterAnimator.Fire(command.AnimationTriggerKey);
        else
            Swap(ref _currentCustomInteractionBoolParam, command?.AnimationBoolKey);
    }

    /// <summary>Lowers the flag that was raised and raises another, if one is named.</summary>
    private void Swap(ref Parameter raised, string? next)
    {
        // Lowering comes first, so a flag that is named again ends up raised.
        CharacterAnimator.SetBool(raised, false);
        raised = next;
        CharacterAnimator.SetBool(raised, true);
    }
}

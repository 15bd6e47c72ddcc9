/*
 * Carries a character's state to its view in two forms. EventVariable properties hold values that
 * last until they are next set, while the plain events announce single moments such as a payment
 * or a line of talk. The character's side sets the variables and calls the raising methods, and a
 * moment raised while nobody listens is lost, as nothing here stores it.
 */
namespace Marrowick.Characters;

/// <summary>What a character's view reads of it.</summary>
public abstract class CharacterViewOrigin : ViewOrigin
{
    public event Action? OnDestroy;

    /// <summary>The amount paid, and whether it was boosted.</summary>
    public event Action<float, bool>? OnAnimateIncome;

    public event Action<ResourceType, float>? OnAnimateResource;

    public event Action<string>? OnTalk;

    public int Id { get; set; }

    public EventVariable<bool> IsMoving { get; } = new(false);

    public EventVariable<EmployeeCharacterFlags> Flags { get; } = new(0);

    public EventVariable<int> WorkPlaceIndex { get; } = new(0);

    public EventVariable<Vector3> Position { get; } = new(Vector3.Zero);

    /// <summary>
    /// Starts as null, not 0, so that no progress differs from progress that has just begun.
    /// </summary>
    public EventVariable<float?> InteractionProgress { get; } = new(null);

    public EventVariable<string?> DebugText { get; } = new(null);

    public EventVariable<InteractableObjectView?> CurrentInteractedObject { get; } = new();

    public EventVariable<InteractableObjectPathPoint?> CurrentInteractablePathPoint { get; } = new();

    public EventVariable<MapWaypoint?> CurrentStartMapWaypoint { get; } = new();

    public EventVariable<MapWaypoint?> CurrentEndMapWaypoint { get; } = new();

    public EventVariable<InteractableStateParamsData?> CurrentInteractableActionState { get; } = new();

    public void Destroy() => OnDestroy?.Invoke();

    public void AnimateIncome(float amount, bool isBoosted) => OnAnimateIncome?.Invoke(amount, isBoosted);

    public void AnimateResource(ResourceType type, float amount) => OnAnimateResource?.Invoke(type, amount);

    public void TriggerTalkBubble(string key) => OnTalk?.Invoke(key);
}

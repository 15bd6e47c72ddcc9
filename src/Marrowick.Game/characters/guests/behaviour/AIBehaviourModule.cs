namespace Marrowick.Characters;

/// <summary>What a kind of guest does on arrival, and what it weighs up every minute in each state.</summary>
public sealed class AIBehaviourModule
{
    public const string Folder = "AIBehaviour/";

    public List<BehaviourActionBase> InitActionList { get; init; } = [];

    /// <summary>Only the first entry of a state is ever run.</summary>
    public List<StateActionList> OnGameTimeMinuteActionsModules { get; init; } = [];

    public static string PathOf(InteractableObjectActorType actorType) => $"{Folder}{actorType}AI_Module";

    /// <exception cref="InvalidOperationException">The module of that kind of guest is missing.</exception>
    public static AIBehaviourModule Load(InteractableObjectActorType actorType) =>
        AssetCatalog.Load<AIBehaviourModule>(PathOf(actorType))
        ?? throw new InvalidOperationException($"There is no behaviour module at {PathOf(actorType)}.");
}

/// <summary>The actions that one state weighs up, in order, every minute.</summary>
public sealed class StateActionList
{
    public GuestCharacterState State { get; init; }

    public List<BehaviourActionBase> ChainOfAction { get; init; } = [];
}

/// <summary>
/// One step of a guest's behaviour. It keeps only its settings, so one serves every guest. True stops the list it stands
/// in. Arrival steps answer <see cref="TryExecute"/>, minute steps <see cref="TryExecuteWithGameTime"/>.
/// </summary>
public abstract class BehaviourActionBase
{
    /// <exception cref="InvalidOperationException">This is a minute step.</exception>
    public virtual bool TryExecute(GuestCharacterAI ai) =>
        throw new InvalidOperationException($"{GetType().Name} belongs in a chain of a state, not on arrival.");

    /// <exception cref="InvalidOperationException">This is an arrival step.</exception>
    public virtual bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime) =>
        throw new InvalidOperationException($"{GetType().Name} belongs on arrival, not in a chain of a state.");
}

/*
 * Ties event subscriptions to the lifetime of one character's AI. Subscribe and SubscribeOnView
 * both go through Keep, which files the token under its own bus, and Destroy hands each list back
 * to the bus it came from. An override of Destroy has to call the base, or the handlers recorded
 * here stay subscribed.
 */
namespace Marrowick.Characters;

/// <summary>The decisions of one kind of character. Its character starts, steps and ends it.</summary>
public abstract class CharacterAIModule<T>(T character)
    where T : ICharacter
{
    private readonly List<SubscriptionToken> _unsubsOnDestroy = [];
    private readonly List<SubscriptionToken> _viewUnsubsOnDestroy = [];

    public T Character => character;

    public virtual void Start()
    {
    }

    public virtual void Update(float deltaTime, float totalTime)
    {
    }

    /// <summary>Ends every subscription made through this module.</summary>
    public virtual void Destroy()
    {
        ServiceEventBus.Unsubscribe(_unsubsOnDestroy);
        ViewEventBus.Unsubscribe(_viewUnsubsOnDestroy);
        _unsubsOnDestroy.Clear();
        _viewUnsubsOnDestroy.Clear();
    }

    public SubscriptionToken? Subscribe<TMessage>(Action<TMessage>? action)
        where TMessage : EventBase => Keep(_unsubsOnDestroy, action is null ? null : ServiceEventBus.Subscribe(action));

    public SubscriptionToken? SubscribeOnView<TMessage>(Action<TMessage>? action)
        where TMessage : EventBase => Keep(_viewUnsubsOnDestroy, action is null ? null : ViewEventBus.Subscribe(action));

    private static SubscriptionToken? Keep(List<SubscriptionToken> tokens, SubscriptionToken? token)
    {
        // A null action gives a null token, which goes back to the caller but is not stored.
        if (token is not null)
            tokens.Add(token);

        return token;
    }
}

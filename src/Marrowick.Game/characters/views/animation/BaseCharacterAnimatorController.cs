namespace Marrowick.Characters;

/// <summary>Sets an animator's parameters from a character's view model. It lives as long as its pooled view.</summary>
public abstract class BaseCharacterAnimatorController(Animator animator)
{
    public Animator CharacterAnimator => animator;

    protected List<IDisposable> Subscriptions { get; } = [];

    public abstract void SetOrigin(CharacterViewOrigin origin);

    public virtual void Unsubscribe() => Subscriptions.DisposeAll();

    /// <summary>Keeps a flag of the animator equal to a value.</summary>
    protected void Mirror(IEventVariable<bool> variable, Parameter flag) =>
        variable.AddListener(Subscriptions, value => animator.SetBool(flag, value), execute: true);
}

/// <summary>A controller for one kind of view model.</summary>
public abstract class GenericCharacterAnimatorController<TViewOrigin>(Animator animator) : BaseCharacterAnimatorController(animator)
    where TViewOrigin : CharacterViewOrigin
{
    public sealed override void SetOrigin(CharacterViewOrigin origin) => Listen((TViewOrigin)origin);

    protected abstract void Listen(TViewOrigin origin);
}

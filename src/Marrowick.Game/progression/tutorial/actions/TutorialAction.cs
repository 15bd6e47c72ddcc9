namespace Marrowick.Progression;

/// <summary>What a step needs of an action: start it, and it reports back once it is done.</summary>
public interface ITutorialAction
{
    /// <summary>Starts the action; it calls <paramref name="onComplete"/> when it is done, maybe before returning.</summary>
    void Execute(Action onComplete);

    /// <summary>Called on every action of a step once the whole step is done.</summary>
    void OnStepCompleted();

    /// <summary>Forces an action in progress to finish, for the debug tools.</summary>
    void CheatExecute();
}

/// <summary>The base of every action kind, holding its authored data.</summary>
public abstract class TutorialAction<T>(T data) : ITutorialAction
    where T : TutorialActionData
{
    public T Data { get; } = data;

    /// <summary>The owner of every lock the tutorial takes, so that any of its actions can let go of it.</summary>
    protected static TutorialSystem Tutorial => Get.Service<TutorialSystem>();

    public abstract void Execute(Action onComplete);

    public virtual void OnStepCompleted()
    {
    }

    public virtual void CheatExecute()
    {
    }

    /// <summary>Runs a kept callback once: it is forgotten before it runs.</summary>
    protected static void Once(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        taken?.Invoke();
    }
}

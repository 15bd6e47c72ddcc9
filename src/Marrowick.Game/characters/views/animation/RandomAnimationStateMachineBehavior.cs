namespace Marrowick.Characters;

/// <summary>Draws a state's variant as it begins: each parameter gets a whole number below its bound.</summary>
public sealed class RandomAnimationStateMachineBehavior(StringIntDictionary parameters) : StateHook
{
    public override void OnEnter(Animator animator)
    {
        foreach (var (name, bound) in parameters)
            animator.SetFloat(name, Rng.Range(0, bound));
    }

    public override void OnExit(Animator animator)
    {
        foreach (var (name, _) in parameters)
            animator.SetFloat(name, 0);
    }
}

namespace Marrowick.Characters;

/// <summary>Draws a state's variant as it begins: each parameter gets a whole number below its bound.</summary>
public sealed class RandomAnimationStateMachineBehavior(StringIntDictionary parameters) : StateHook
{
    // The variants only decorate, so they draw from a source of their own and leave the run's sequence alone.
    private static readonly RandomStream Variants = new(0x5EED);

    public override void OnEnter(Animator animator)
    {
        foreach (var (name, bound) in parameters)
            animator.SetFloat(name, Variants.Range(0, bound));
    }

    public override void OnExit(Animator animator)
    {
        foreach (var (name, _) in parameters)
            animator.SetFloat(name, 0);
    }
}

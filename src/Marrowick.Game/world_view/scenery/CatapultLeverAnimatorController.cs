namespace Marrowick.WorldView;

/// <summary>The lever of a catapult, which an employee pushes a moment after reaching it.</summary>
public sealed class CatapultLeverAnimatorController(Animator animator, string triggerKey) : Component
{
    // A push still pending when the location goes is dropped with the animator.
    public void PushLever(float delay) => Tween.After(delay, () =>
    {
        if (animator.Exists())
            animator.Fire(triggerKey);
    }).OwnedBy(this);
}

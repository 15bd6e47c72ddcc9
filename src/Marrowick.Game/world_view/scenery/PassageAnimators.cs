namespace Marrowick.WorldView;

/// <summary>A bridge that opens for whoever comes to it and closes again after a while.</summary>
public sealed class BridgeAnimatorController(Animator animator) : Component
{
    private static readonly Parameter IsOpen = "IsOpen";

    public float CloseDelay { get; init; } = 3;

    // The close runs on the global runner, so that it happens even if the bridge is disabled meanwhile.
    public void OpenPassage()
    {
        animator.SetBool(IsOpen, true);
        RoutineRunner.After(CloseDelay, () =>
        {
            if (animator.Exists())
                animator.SetBool(IsOpen, false);
        });
    }
}

/// <summary>Sea gates that open together for a passing boat, each closing after its own while.</summary>
public sealed class Location3SeaGatesAnimatorController : Component
{
    private static readonly Parameter IsOpen = "IsOpen";

    public List<Item> Items { get; } = [];

    /// <summary>Gates that are not shown stay as they are.</summary>
    public void OpenPassage()
    {
        foreach (var item in Items)
        {
            if (!item.Animator.Node.ActiveInHierarchy)
                continue;

            item.Animator.SetBool(IsOpen, true);
            RoutineRunner.After(item.CloseDelay, () =>
            {
                if (item.Animator.Exists())
                    item.Animator.SetBool(IsOpen, false);
            });
        }
    }

    /// <summary>One gate.</summary>
    public sealed record Item(Animator Animator, float CloseDelay = 3);
}

namespace Marrowick.Core;

/// <summary>The owner of the shared pool; resting clones are parked under its node.</summary>
public sealed class CommonLocalPool : SceneSingleton<CommonLocalPool>
{
    public ExpandablePool Pool { get; private set; } = null!;

    protected override void Init() => Pool = new ExpandablePool(Node);
}

namespace Marrowick.UI;

/// <summary>Lets the stables be heard only while somebody stands in them. The spawner needs a node of its own.</summary>
public sealed class AudioParkingContoller(AudioSceneSpawner spawner, IReadOnlyList<InteractableObjectView> views) : Component
{
    protected override void OnEnable()
    {
        spawner.Node.SetActive(false);
        foreach (var view in views)
            view.OccupiedStateChanged += Evaluate;

        Evaluate();
    }

    protected override void OnDisable()
    {
        foreach (var view in views)
            view.OccupiedStateChanged -= Evaluate;
    }

    private void Evaluate() => spawner.Node.SetActive(views.Any(static view => view.ViewOrigin is { IsOccupied.Value: true }));
}

namespace Marrowick.UI;

/// <summary>Switches one of a row of nodes, or switches between the first two.</summary>
public sealed class SceneObjectsToggler(params Node[] sceneObjects) : Component
{
    public void Toggle(int index, bool active)
    {
        if (sceneObjects.ElementAtOrDefault(index) is { IsDestroyed: false } node)
            node.SetActive(active);
        else
            Log.Error($"There is no object {index} to toggle on '{Node.Path}'.");
    }

    public void Toggle(bool active)
    {
        if (sceneObjects.Length > 0)
            Toggle(0, active);
        if (sceneObjects.Length > 1)
            Toggle(1, !active);
    }
}

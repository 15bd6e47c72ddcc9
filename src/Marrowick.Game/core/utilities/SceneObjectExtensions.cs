namespace Marrowick.Core;

/// <summary>Switching scene objects that may be absent or destroyed.</summary>
public static class SceneObjectExtensions
{
    public static void SetActiveSafe(this Node? node, bool active)
    {
        if (node.Exists())
            node.SetActive(active);
    }

    /// <summary>Switches the node that a component sits on.</summary>
    public static void SetActiveSafe(this Component? component, bool active)
    {
        if (component.Exists())
            component.Node.SetActive(active);
    }

    /// <summary>Sets the node's own switch only when it is not already showing, or not showing, as asked.</summary>
    public static void ToggleActiveSafe(this Node? node, bool active)
    {
        if (node.Exists() && node.ActiveInHierarchy != active)
            node.SetActive(active);
    }

    /// <summary>Activates the node so that its enable callbacks run, also when it was active.</summary>
    public static void ReactivateSafe(this Node? node)
    {
        node.ToggleActiveSafe(false);
        node.SetActiveSafe(true);
    }
}

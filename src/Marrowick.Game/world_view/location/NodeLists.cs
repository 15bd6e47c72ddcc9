namespace Marrowick.WorldView;

/// <summary>Switches several nodes at once.</summary>
public static class NodeLists
{
    public static void SetActive(this IReadOnlyList<Node> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(active);
    }

    /// <summary>Switches on the nodes from one index to another, both included, and all the others off.</summary>
    public static void ShowRange(this IReadOnlyList<Node> nodes, int first, int last)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(i >= first && i <= last);
    }
}

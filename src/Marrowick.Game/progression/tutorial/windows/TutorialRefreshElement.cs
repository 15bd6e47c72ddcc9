namespace Marrowick.Progression;

/// <summary>Moves a tutorial's target onto a list entry that only exists once the list is filled.</summary>
public abstract class TutorialRefreshElement : Component
{
    public virtual void Refresh()
    {
    }
}

/// <summary>Sits on the upgrade tile at an index of a building menu's list of lines.</summary>
public sealed class TutorialElementUpgradeParentHelper(Node contentParent, int index) : TutorialRefreshElement
{
    public override void Refresh()
    {
        var tiles = contentParent.GetAllInChildren<BuildingUpgradeWidget>().Where(tile => tile.Node.ActiveSelf).ToList();
        if (index >= tiles.Count)
            return;

        Node.SetParent(tiles[index].Node);
        Node.LocalPosition = Vector3.Zero;
    }
}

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

/// <summary>Sits on the buttons of the inn at an index of the locations window's list, counting inns only.</summary>
public sealed class TutorialElementLocationsParentHelper(Node contentParent, int index, Vector3 offset = default) : TutorialRefreshElement
{
    public override void Refresh()
    {
        var entries = contentParent.GetAllInChildren<LocationWindowItemWidget>()
            .Where(entry => entry.Origin is { LocationType: LocationType.Regular }).ToList();
        if (index >= entries.Count)
            return;

        Node.SetParent(entries[index].ActionButton);
        Node.LocalPosition = offset;
    }
}

namespace Marrowick.UI;

/// <summary>Points the camera at one character after another, with a line over the one followed on what it is doing.</summary>
public sealed class FollowCharacterGesture : Service
{
    // Above the widget that every guest and employee carries over their head.
    private static readonly Vector3 OverWidgets = new(0, 3.4f, 0);

    private int _index;
    private DebugWorldWidget? _label;

    /// <summary>Follows the next character; with nobody about, nothing happens.</summary>
    public void StartFollow()
    {
        var views = Get.ViewVars.CharacterViews;
        if (views.Count == 0)
            return;

        _index = _index + 1 < views.Count ? _index + 1 : 0;
        var view = views.GetAt(_index).Value;
        GameCamera.Instance.SwitchToFollow(view.Node);
        Unlabel();
        _label = DebugWorldWidgetsContainer.Current?.Spawn(() => view.Node.Position + OverWidgets, () => Describe(view));
    }

    public void StopFollow()
    {
        GameCamera.Instance.SwitchToDefaultState(returnToPrevPos: false);
        Unlabel();
    }

    /// <summary>"Guest 12: at Kitchen_1", or walking, or waiting; a view that went back to its pool has nobody.</summary>
    public static string Describe(ICharacterView view)
    {
        if ((view as ICharacterViewOriginListener)?.BaseViewOrigin.Value is not { } origin)
            return "Nobody";

        var kind = view.GetType().Name.Replace("CharacterView", "", StringComparison.Ordinal);
        var doing = origin.CurrentInteractedObject.Value?.OriginBuildingView?.BuildingId is { } place ? "at " + place
            : origin.IsMoving.Value ? "walking"
            : "waiting";
        return origin.DebugText.Value is { Length: > 0 } note ? $"{kind} {origin.Id}: {doing}\n{note}" : $"{kind} {origin.Id}: {doing}";
    }

    private void Unlabel()
    {
        if (_label is not null)
            DebugWorldWidgetsContainer.Current?.Despawn(_label);

        _label = null;
    }
}

namespace Marrowick.UI;

/// <summary>Points the camera at one character after another.</summary>
public sealed class FollowCharacterGesture : Service
{
    private int _index;

    /// <summary>Follows the next character; with nobody about, nothing happens.</summary>
    public void StartFollow()
    {
        var views = Get.ViewVars.CharacterViews;
        if (views.Count == 0)
            return;

        _index = _index + 1 < views.Count ? _index + 1 : 0;
        GameCamera.Instance.SwitchToFollow(views.GetAt(_index).Value.Node);
    }

    public void StopFollow() => GameCamera.Instance.SwitchToDefaultState(returnToPrevPos: false);
}

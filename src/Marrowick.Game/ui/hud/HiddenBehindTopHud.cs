namespace Marrowick.UI;

/// <summary>
/// Hides a marker of the world while its place on the screen lies behind the top HUD. Drawn beneath the counters, it
/// still peeked out between them and read as a part of the HUD.
/// </summary>
public sealed class HiddenBehindTopHud(Node marker) : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Showing is { } camera)
            marker.SetActive(!IngameHud.IsBehindTopHud(camera.WorldToScreen(marker.Position)));
    }
}

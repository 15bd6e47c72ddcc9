namespace Marrowick.UI;

/// <summary>The debug tools' share of the core scene. Without the debug option it is empty.</summary>
public static class DebugTools
{
    public static Node BuildScene()
    {
        var root = new Node(nameof(DebugTools));
        if (!Application.IsDebug)
            return root;

        var bars = Theme.Column(
            DebugLanguageBar.Build(), DebugVideoBar.Build(), DebugTutorialWidget.Build(), DebugLogViewer.Build());
        var canvas = root.AddChild(CanvasRoot.OnScreen("DebugBars", order: 3));
        canvas.Add(bars.Spaced(Theme.Space.None).Wide(Theme.Sizes.Sheet).Pinned(Anchor.Top, y: -Theme.Space.Medium));

        // The way in stands apart from the HUD, whose side panels the tutorial and the menus put away; it keeps above
        // the bottom left corner's buttons, and below the windows, so that it never covers one of their buttons.
        var above = Theme.Sizes.HudButton + (2 * Theme.Space.Medium);
        root.AddChild(CanvasRoot.OnScreen("DebugButton", order: 0)).Add(new RectNode("DebugCorner").Stretched()
            .With(new CanvasSafeArea()).Containing(
            Theme.SideButton("icons/ui/bug", "Debug").Opening(PopupType.DebugMenu)
                .Pinned(Anchor.BottomLeft, x: Theme.Space.Medium, y: above)));
        root.Add(CanvasRoot.InWorld("DebugWorldWidgets").With(new DebugWorldWidgetsContainer()));
        return root;
    }
}

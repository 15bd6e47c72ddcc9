namespace Marrowick.UI;

/// <summary>The debug tools' share of the core scene and of the HUD. Without the debug option both are empty.</summary>
public static class DebugTools
{
    public static Node BuildScene()
    {
        var root = new Node(nameof(DebugTools));
        if (!Application.IsDebug)
            return root;

        var bars = Theme.Column(
            DebugLanguageBar.Build(), DebugVideoBar.Build(), DebugTutorialWidget.Build(), DebugLogViewer.Build());
        root.Add(CanvasRoot.OnScreen("DebugBars", order: 3))
            .Add(bars.Spaced(Theme.Space.None).Wide(Theme.Sizes.Sheet).Pinned(Anchor.Top, y: -Theme.Space.Medium));
        root.Add(CanvasRoot.InWorld("DebugWorldWidgets").With(new DebugWorldWidgetsContainer()));
        return root;
    }

    public static Node[] HudButtons() =>
        Application.IsDebug ? [Theme.SideButton("icons/ui/bug", "Debug").Opening(PopupType.DebugMenu)] : [];
}

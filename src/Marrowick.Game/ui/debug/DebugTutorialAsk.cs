namespace Marrowick.UI;

/// <summary>What the tutorial waits for the player to do, and where on the screen, in pixels from the bottom left.</summary>
public sealed record DebugTutorialAsk(string Gesture, Vector2 Point, string What)
{
    private const float Wobble = 12;

    /// <summary>None while the tutorial waits for nothing that a hand can do, or while its window is still moving in.</summary>
    public static DebugTutorialAsk? Current()
    {
        if (!Get.TutorialVars.IsTutorialActive.Value)
            return null;

        var popups = PopupManager.Instance;
        if (popups.IsPopupShowed(PopupType.TutorialAskClickWindow))
        {
            var element = popups.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)?.Element;
            return element is { Node.ActiveInHierarchy: true } ? Tap(element.ScreenCenter, element.ElementType.ToString()) : null;
        }

        if (popups.IsPopupShowed(PopupType.TutorialWindow))
        {
            // The first tap would only finish the line.
            if (popups.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow) is not { IsTyping: false } dialogue)
                return null;

            return dialogue.Args?.PointerData?.TutorElement is { Node.ActiveInHierarchy: true } element
                ? Tap(element.ScreenCenter, element.ElementType.ToString())
                : Tap(Screen.Size / 2, "the line");
        }

        if (popups.IsPopupShowed(PopupType.MentorWindow))
        {
            return popups.GetPopupByType<MentorWindow>(PopupType.MentorWindow) is { Dialog.IsTyping: false }
                ? Tap(Screen.Size / 2, "the story")
                : null;
        }

        // The arrow over the building is what a player sees, and taps.
        if (Get.Service<BuildingSelectionService>().PermittedBuildingId is { } building && Camera.Showing is { } camera
            && Stage.Root.GetInChildren<BuildingSelectSign>() is { } sign)
        {
            return Tap(camera.WorldToScreen(sign.TapPoint), building);
        }

        if (popups.IsPopupShowed(PopupType.SpeedUpWindow)
            && popups.GetPopupByType<AbstractPopupBase>(PopupType.SpeedUpWindow)?.Node.Find("HoldButton") is RectNode hold)
        {
            return new DebugTutorialAsk("hold", Round(HitTest.ScreenRect(hold).Center), "HoldButton");
        }

        // What is left is a window that the tutorial opened for reading, and waits to see closed.
        if (popups.GetIsBackPopups().LastOrDefault() is AbstractPopupBase { Node: var window }
            && window.Find(nameof(Theme.CloseButton)) is RectNode { ActiveInHierarchy: true } close)
        {
            return Tap(HitTest.ScreenRect(close).Center, nameof(Theme.CloseButton));
        }

        return null;
    }

    /// <summary>The same request, give or take a pulsing button's wobble.</summary>
    public bool IsNear(DebugTutorialAsk? other) =>
        other is not null && (other.Gesture, other.What) == (Gesture, What) && Vector2.Distance(other.Point, Point) <= Wobble;

    public override string ToString() => $"a {Gesture} at <{(int)Point.X}, {(int)Point.Y}> on {What}";

    private static DebugTutorialAsk Tap(Vector2 point, string what) => new("tap", Round(point), what);

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}

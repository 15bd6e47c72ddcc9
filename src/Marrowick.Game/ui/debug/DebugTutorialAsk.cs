namespace Marrowick.UI;

/// <summary>What the tutorial waits for the player to do, and where on the screen, in pixels from the bottom left.</summary>
public sealed record DebugTutorialAsk(string Gesture, Vector2 Point, string What)
{
    private const float Wobble = 12;

    /// <summary>
    /// None while the tutorial waits for nothing that a hand can do: between its steps, while a window is still moving
    /// in, or while what it points at is not on the screen.
    /// </summary>
    public static DebugTutorialAsk? Current()
    {
        if (!Get.TutorialVars.IsTutorialActive.Value || Get.Service<TutorialSystem>().ActionsInProgress is not { Count: > 0 } waits)
            return null;

        var popups = PopupManager.Instance;
        if (waits.OfType<TutorialAction_ShowDialogue>().Any())
        {
            // The first tap would only finish the line.
            if (popups.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow) is not { IsTyping: false, Args: { } line } dialogue)
                return null;

            // On the line itself, which says to tap it: the middle of the screen may be what the line names.
            return line.PointerData?.TutorElement is { IsOnScreen: true } pointed
                ? Tap(pointed.ScreenCenter, pointed.ElementType.ToString())
                : Tap(HitTest.ScreenRect((RectNode)dialogue.Node.Find("Speech")!).Center, "the line");
        }

        if (waits.OfType<TutorialAction_AskClickInWindow>().Any())
        {
            return popups.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow) is { Element: { IsOnScreen: true } element }
                ? Tap(element.ScreenCenter, element.ElementType.ToString())
                : null;
        }

        // A story of the quest book may stand in the way of whatever else the step waits for.
        if (popups.IsPopupShowed(PopupType.MentorWindow))
        {
            return popups.GetPopupByType<MentorWindow>(PopupType.MentorWindow) is { State: UIElementState.Opened, Dialog.IsTyping: false }
                ? Tap(Screen.Size / 2, "the story")
                : null;
        }

        // The arrow over the building is what a player sees, and taps.
        if (waits.OfType<TutorialAction_AskSelectBuilding>().FirstOrDefault() is { Sign: { } sign } select
            && Camera.Showing is { } camera)
        {
            return Tap(camera.WorldToScreen(sign.TapPoint), select.Data.BuildingId);
        }

        // A window that the tutorial opened for reading, and waits to see closed.
        if (waits.OfType<TutorialAction_WaitPopup>().FirstOrDefault() is { } wait)
        {
            return popups.GetPopupByType<AbstractPopupBase>(wait.Data.PopupType) is { State: UIElementState.Opened, Node: var window }
                && window.Find(nameof(Theme.CloseButton)) is RectNode { ActiveInHierarchy: true } close
                    ? Tap(HitTest.ScreenRect(close).Center, nameof(Theme.CloseButton))
                    : null;
        }

        // What is left is a wait for a guest, which the player may hurry.
        if (popups.IsPopupShowed(PopupType.SpeedUpWindow)
            && popups.GetPopupByType<AbstractPopupBase>(PopupType.SpeedUpWindow)?.Node.Find("HoldButton") is RectNode hold)
        {
            return new DebugTutorialAsk("hold", Round(HitTest.ScreenRect(hold).Center), "HoldButton");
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

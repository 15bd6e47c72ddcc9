namespace Marrowick.Services;

/// <summary>
/// What stands in for a screen of the system or of an outside service: a sheet above everything that takes one answer.
/// It is no popup, so it works before the game has started and while time stands still.
/// </summary>
public sealed class SystemSheet(Action<bool> answered) : Component
{
    private const int CanvasOrder = 10;

    private static int _sheetsUp;

    /// <summary>While one is, the back key is its alone.</summary>
    public static bool IsUp => _sheetsUp > 0;

    /// <summary>Asks a question; every way out but the confirm button is a no.</summary>
    public static void Ask(Wording title, Sprite picture, Wording text, Wording confirm, Action<bool> answered) =>
        Show(title, picture, text, answered, sheet => Theme.EvenRow(
            Theme.SecondaryButton(Text("System.Cancel"), () => sheet.Answer(false)).Named("CancelButton"),
            Theme.PrimaryButton(confirm, () => sheet.Answer(true)).Named("ConfirmButton")));

    public static void Tell(Wording title, Sprite picture, Wording text, Action? closed = null) =>
        Show(title, picture, text, _ => closed?.Invoke(), sheet =>
            Theme.PrimaryButton(Text("System.Ok"), () => sheet.Answer(true)).Named("ConfirmButton").Centered());

    protected override void OnEnable() => _sheetsUp++;

    protected override void OnDisable() => _sheetsUp--;

    protected override void OnLateUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            Answer(false);
    }

    private static void Show(Wording title, Sprite picture, Wording text, Action<bool> answered, Func<SystemSheet, RectNode> buttons)
    {
        var sheet = new SystemSheet(answered);
        var dialog = Theme.Dialog(title, Theme.Medallion(Theme.Icon(picture, Theme.Sizes.IconLarge), Theme.Sizes.Picture),
            Theme.Paragraph(text), buttons(sheet));
        dialog.Get<WindowFrame>()!.CloseRequested += () => sheet.Answer(false);
        Stage.Root.Add(CanvasRoot.OnScreen(nameof(SystemSheet), CanvasOrder).Containing(dialog).With(sheet));
    }

    private void Answer(bool isYes)
    {
        if (IsDestroyed)
            return;

        Node.Destroy();
        answered(isYes);
    }
}

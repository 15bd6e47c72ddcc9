/*
 * Clicks each part of a themed dialog and counts the close requests its WindowFrame raises, in a
 * game booted and disposed by the test itself.
 */
namespace Marrowick.Tests.UITests;

public sealed class ThemeTests
{
    [Theory]
    [InlineData("CloseButton", true, 1)]
    [InlineData("Backdrop", true, 1)]
    [InlineData("Backdrop", false, 0)]
    [InlineData("Body", true, 0)]
    [InlineData("NoButton", false, 1)]
    [InlineData("YesButton", true, 0)]
    public void ADialogAsksToCloseOnlyFromItsWaysOut(string clicked, bool isDismissible, int requests)
    {
        using var game = TestGame.Boot();
        var dialog = Theme.Dialog("Soup",
            Theme.Gap(Theme.Sizes.Portrait),
            Theme.EvenRow(Theme.SecondaryButton("No").ClosingWindow(), Theme.PrimaryButton("Please", out var yesButton)));
        // WithoutClose makes the backdrop stop asking, yet a button marked ClosingWindow still
        // asks once, as the NoButton case shows.
        Stage.Root.Add(CanvasRoot.OnScreen("Test", order: 1000).Containing(isDismissible ? dialog : dialog.WithoutClose()));
        var heard = 0;
        dialog.Get<WindowFrame>()!.CloseRequested += () => heard++;
        // Without this wait the backdrop would still ignore the click.
        game.Run(WindowFrame.BackdropWakeSeconds);

        game.Driver.Click($"Test/{clicked}");

        Assert.Equal(requests, heard);
        Assert.Equal("Please", yesButton.Caption.Text);
        Assert.Empty(game.Driver.OverflowingLabels());
    }
}

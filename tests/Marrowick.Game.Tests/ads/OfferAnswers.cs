namespace Marrowick.Tests.AdsTests;

/// <summary>How a player answers an offer: taps its HUD button, then watches the clip or refuses it in the window.</summary>
internal static class OfferAnswers
{
    /// <summary>The window takes a moment to open.</summary>
    public static void OpenOffer(this TestGame game, string button)
    {
        game.Driver.Click(button);
        game.Run(seconds: 1);
    }

    /// <summary>The clip plays for some seconds before it pays.</summary>
    public static void WatchTheClip(this TestGame game)
    {
        game.Driver.Click("WatchButton");
        game.Run(seconds: 7);
    }

    public static void RefuseTheOffer(this TestGame game)
    {
        game.Driver.Click("RefuseButton");
        game.Run(seconds: 1);
    }
}

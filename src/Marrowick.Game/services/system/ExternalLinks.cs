namespace Marrowick.Services;

/// <summary>Opens web pages outside the game.</summary>
public static class ExternalLinks
{
    /// <summary>
    /// Opens a page, or says that there is none, in <paramref name="instead"/> where given. Either way the game loses the
    /// focus and gets it back, which is what those who reward a visit wait for; their words for a missing page must not
    /// say that nothing came of it.
    /// </summary>
    public static void Open(string? address, Wording? instead = null)
    {
        if (Get.Platform.Links.Open(address))
            return;

        Application.SetFocus(false);
        SystemSheet.Tell(Text("System.NoLink.Title"), "icons/services/signpost", instead ?? Text("System.NoLink.Text"), () =>
        {
            // A real click may have brought the focus back already, before there was anything to hear.
            Application.SetFocus(false);
            Application.SetFocus(true);
        });
    }
}

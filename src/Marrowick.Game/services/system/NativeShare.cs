namespace Marrowick.Services;

/// <summary>The desktop's share sheet: the words go to the clipboard, for the player to paste where they like.</summary>
public static class NativeShare
{
    public static void Share(string subject, string? text)
    {
        var isCopied = Application.Device?.CopyText($"{subject} {text}".TrimEnd()) ?? false;
        Log.Info($"Share result: {(isCopied ? "Shared" : "NotShared")}, selected app: clipboard");
        SystemSheet.Tell(Text("System.Share.Title"), "icons/services/share", Text(isCopied ? "System.Share.Copied" : "System.Share.Failed"));
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Veltrin.Platform.Notifications;

/// <summary>The desktop's own notifier, on the systems that offer one to a plain program.</summary>
public static class SystemNotifier
{
    public static void Show(LocalNotification notification)
    {
        try
        {
            using var notifier = CommandFor(notification) is { } command ? Process.Start(command) : null;
        }
        catch (Win32Exception exception)
        {
            Log.Info($"This desktop shows no notifications: {exception.Message}");
        }
    }

    // The texts travel as arguments of their own, never as part of a command line or a script.
    private static ProcessStartInfo? CommandFor(LocalNotification notification)
    {
        var (title, text) = (notification.Title, notification.Text);
        if (OperatingSystem.IsLinux())
            return new ProcessStartInfo("notify-send", [.. LinuxIcons(notification), "--", title, text]);

        const string Display = "display notification (item 2 of argv) with title (item 1 of argv)";
        return OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", "on run argv", "-e", Display, "-e", "end run", "--", title, text])
            : null;
    }

    // The small picture stands for the game in the notifier's list; the large one sits beside the text.
    private static IEnumerable<string> LinuxIcons(LocalNotification notification)
    {
        if ((notification.SmallIcon ?? notification.Icon) is { } small)
            yield return $"--icon={small}";
        if (notification.Icon is { } large && notification.SmallIcon is not null)
            yield return $"--hint=string:image-path:{large}";
    }
}

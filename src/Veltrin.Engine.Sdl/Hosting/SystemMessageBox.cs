using static SDL.SDL3;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>The desktop's own message box, for what must be said when the game has no window to say it in.</summary>
public static unsafe class SystemMessageBox
{
    // A bare X server, with no window manager, shows the box where nobody may be there to close it: the program waits on
    // it only so long. Elsewhere the box belongs on the main thread, which some desktops insist on.
    private static readonly TimeSpan PatienceOnLinux = TimeSpan.FromMinutes(1);

    /// <summary>Shows an error and waits until it is closed. Where no desktop can show it, it returns at once.</summary>
    public static void ShowError(string title, string message)
    {
        GlWindow.ChooseVideoDriver();
        if (!OperatingSystem.IsLinux())
        {
            Show(title, message);
            return;
        }

        var box = new Thread(() => Show(title, message)) { IsBackground = true, Name = nameof(SystemMessageBox) };
        box.Start();
        box.Join(PatienceOnLinux);
    }

    private static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

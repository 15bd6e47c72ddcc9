/*
 * Serves the engine's device requests through SDL; each call looks up the windows or controllers
 * afresh, so nothing needs tracking as they come and go.
 */
using SDL;
using static SDL.SDL3;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>The desktop's clipboard, its game controllers and the game's window.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    private readonly bool _hasControllerSupport = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public void TurnWindow()
    {
        using var windows = SDL_GetWindows();
        int width, height;
        // Keeps the height and inverts the aspect: 1600x900 becomes 900 * 900 / 1600 = 506 wide,
        // and a second turn gives 1600 again.
        if (windows?.Count > 0 && SDL_GetWindowSize(windows[0], &width, &height))
            SDL_SetWindowSize(windows[0], height * height / width, height);
    }

    public void Rumble(float strength, TimeSpan duration)
    {
        if (!_hasControllerSupport)
            return;

        var speed = (ushort)(MathEx.Clamp01(strength) * ushort.MaxValue);
        using var connected = SDL_GetGamepads();
        for (var i = 0; i < connected?.Count; i++)
        {
            // Only an opened controller can rumble, so one is opened on its first use and found by
            // its id afterwards.
            var controller = SDL_GetGamepadFromID(connected[i]);
            if (controller is null)
                controller = SDL_OpenGamepad(connected[i]);
            SDL_RumbleGamepad(controller, speed, speed, (uint)duration.TotalMilliseconds);
        }
    }
}

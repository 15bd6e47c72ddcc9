namespace Marrowick.Services;

/// <summary>The player's choice of vibration, and the buzz and the pulse that obey it. On a desktop it is a connected controller that shakes.</summary>
public static class VibrationManager
{
    public const string VibrationKey = "Vibration";

    private const float TickStrength = 0.35f;

    private const float BuzzStrength = 1;

    private static readonly TimeSpan TickDuration = TimeSpan.FromMilliseconds(40);

    private static readonly TimeSpan BuzzDuration = TimeSpan.FromMilliseconds(400);

    public static bool IsVibrationEnable => Preferences.GetInt(VibrationKey, 1) == 1;

    public static void SetVibrationState(bool state) => Preferences.SetInt(VibrationKey, state ? 1 : 0);

    /// <summary>The device's plain buzz, long and at full strength.</summary>
    public static void Vibrate()
    {
        if (IsVibrationEnable)
            Application.Device?.Rumble(BuzzStrength, BuzzDuration);
    }

    /// <summary>One short tick.</summary>
    public static void HapticVibrate()
    {
        if (IsVibrationEnable)
            Application.Device?.Rumble(TickStrength, TickDuration);
    }
}

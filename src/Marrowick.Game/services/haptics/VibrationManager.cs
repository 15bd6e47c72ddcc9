namespace Marrowick.Services;

/// <summary>The player's choice of vibration, and the pulse that obeys it. On a desktop it is a connected controller that shakes.</summary>
public static class VibrationManager
{
    public const string VibrationKey = "Vibration";

    private const float TickStrength = 0.35f;

    private static readonly TimeSpan TickDuration = TimeSpan.FromMilliseconds(40);

    public static bool IsVibrationEnable => Preferences.GetInt(VibrationKey, 1) == 1;

    public static void SetVibrationState(bool state) => Preferences.SetInt(VibrationKey, state ? 1 : 0);

    /// <summary>One short tick.</summary>
    public static void HapticVibrate()
    {
        if (IsVibrationEnable)
            Application.Device?.Rumble(TickStrength, TickDuration);
    }
}

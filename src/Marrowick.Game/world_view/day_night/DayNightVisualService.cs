/*
 * Blends shared material tints between night and day colours on each game clock tick. Tint takes
 * the hours from the current location if it overrides them, gets a blend share from
 * GetNightIntensity and repaints only when that share has changed. Loading a location forces a
 * repaint; unloading one or quitting puts default tints back. An unload must arrive before the
 * next load, because the reset acts on whichever view is current.
 */
namespace Marrowick.WorldView;

/// <summary>Tints the world's materials from day to night and back as the in-game clock turns.</summary>
public sealed class DayNightVisualService : Service
{
    private const float TwilightShareOfDay = 0.02f;
    /// <summary>
    /// Lies outside the 0 to 1 range of real intensities, so the next tick is sure to paint.
    /// </summary>
    private const float NotApplied = -1;

    private static readonly GameDayTime DefaultDay = new(7);
    private static readonly GameDayTime DefaultNight = new(22);

    private LocationView? _currentLocationView;
    private float _previousIntensity = NotApplied;

    /// <summary>1 by day and 0 by night, with a short ramp after each begins.</summary>
    public static float GetNightIntensity(TimeSpan gameTime, GameDayTime day, GameDayTime night)
    {
        const float secondsPerDay = TimeSpan.SecondsPerDay;
        const float twilight = secondsPerDay * TwilightShareOfDay;

        var now = (long)gameTime.TotalSeconds % TimeSpan.SecondsPerDay;
        var sinceDawn = MathEx.Clamp01((now - day.TotalSeconds) / twilight);
        var sinceDusk = MathEx.Clamp01((now - night.TotalSeconds) / twilight);
        return MathF.Min(sinceDawn, 1 - sinceDusk);
    }

    public override void Init()
    {
        var clock = Get.Service<GameTimeService>();
        clock.OnGameTimeTick += (gameTime, _) => Tint(gameTime);
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _currentLocationView = loaded.View;
            _previousIntensity = NotApplied;
        });
        Subscribe<EventLocationUnloaded>(_ => ResetLocationColors());
    }

    public override void OnAppQuit()
    {
        var settings = Get.Settings.VisualSettings;
        Paint(settings.ExteriorSharedMaterials, settings.ExteriorDefaultTint);
        ResetLocationColors();
    }

    private static void Paint(List<Material> materials, Color tint)
    {
        foreach (var material in materials)
            material.Tint = tint;
    }

    private void Tint(TimeSpan gameTime)
    {
        var view = _currentLocationView;
        var intensity = view is { IsDayNightOverride: true }
            ? GetNightIntensity(gameTime, view.CustomDay, view.CustomNight)
            : GetNightIntensity(gameTime, DefaultDay, DefaultNight);
        // Exact comparison is enough, as clamping yields the same 0 or 1 on every tick outside the
        // ramps.
        if (intensity == _previousIntensity)
            return;

        _previousIntensity = intensity;
        var settings = Get.Settings.VisualSettings;
        Paint(settings.ExteriorSharedMaterials, Color.Lerp(settings.ExteriorNightTint, settings.ExteriorDefaultTint, intensity));
        if (view is not null)
            Paint(view.ExteriorSharedMaterials, Color.Lerp(view.ExteriorNightTint, view.ExteriorDefaultTint, intensity));
    }

    private void ResetLocationColors()
    {
        if (_currentLocationView is { } view)
            Paint(view.ExteriorSharedMaterials, view.ExteriorDefaultTint);
        // Forgetting the view makes a second reset, such as quitting after an unload, do nothing.
        _currentLocationView = null;
    }
}

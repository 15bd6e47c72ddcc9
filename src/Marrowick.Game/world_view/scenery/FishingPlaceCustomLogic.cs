namespace Marrowick.WorldView;

/// <summary>
/// What appears at a fishing place in step with the angler: the rod, the bread as bait, the catch, diving suits,
/// wavelets, drops and a splash.
/// </summary>
public sealed class FishingPlaceCustomLogic : Component
{
    public ParticleEmitter? WaveletsVfx { get; init; }

    public ParticleEmitter? WaterDropsVfx { get; init; }

    public AudioSceneSpawner? WaterSplashAudioSpawner { get; init; }

    /// <summary>The rod that the first angler sets up, left in its rest for the next.</summary>
    public Node? FishingRod { get; init; }

    public List<Node> FishObjects { get; } = [];

    public List<Node> BreadObjects { get; } = [];

    public List<Node> DivingSuits { get; } = [];

    public void PlayWaveletsEffectDelayed(float delay) => Later(delay, () => WaveletsVfx?.Play());

    public void PlayWaterDropsEffectDelayed(float delay) => Later(delay, () => WaterDropsVfx?.Play());

    public void ShowFishingRodDelayed(float delay) => Later(delay, () =>
    {
        if (FishingRod.Exists())
            FishingRod.SetActive(true);
    });

    public void ShowBreadDelayed(float delay) => Later(delay, () => SetBreadActive(true));

    public void ShowDivingSuitDelayed(float delay) => Later(delay, () => SetSuitActive(true));

    public void ToggleBreadToFishDelayed(float delay) => Later(delay, () =>
    {
        SetBreadActive(false);
        SetFishActive(true);
    });

    /// <summary>Clears away the bait, the catch and the suits; the rods stay in their rests.</summary>
    public void HideAdditionalObjects(float delay) => Later(delay, () =>
    {
        SetBreadActive(false);
        SetFishActive(false);
        SetSuitActive(false);
        if (WaterDropsVfx is { IsPlaying: true })
            WaterDropsVfx.Stop();
        if (WaveletsVfx is { IsPlaying: true })
            WaveletsVfx.Stop();
    });

    public void PlayWaterSplashSoundDelayed(float delay) => Later(delay, () => WaterSplashAudioSpawner?.PlaySound());

    public void SetBreadActive(bool active) => Show(BreadObjects, active);

    public void SetFishActive(bool active) => Show(FishObjects, active);

    public void SetSuitActive(bool active) => Show(DivingSuits, active);

    private static void Show(List<Node> objects, bool active)
    {
        foreach (var item in objects)
        {
            if (item.Exists() && item.ActiveSelf != active)
                item.SetActive(active);
        }
    }

    // The global runner finishes a step even while the place is disabled, but not once it is gone. A step without a
    // delay acts at once, so that the rod is up before the float on its line is told to dip.
    private void Later(float delay, Action action)
    {
        if (delay <= 0)
        {
            action();
            return;
        }

        RoutineRunner.After(delay, () =>
        {
            if (this.Exists())
                action();
        });
    }
}

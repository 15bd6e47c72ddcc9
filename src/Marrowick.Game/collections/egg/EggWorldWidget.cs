namespace Marrowick.Collections;

/// <summary>
/// The bar and the words over the egg in the inn: the bar fills while it incubates, the words tell how long it still
/// takes, or that it is ready to crack.
/// </summary>
public sealed class EggWorldWidget(RectNode holder, ProgressBar bar, Label label) : CanvasComponent
{
    /// <summary>The bar and the timer over an egg, to stand on a canvas in the world above it.</summary>
    public static RectNode Build()
    {
        var progress = Theme.ProgressBar(out var bar, Tone.Video).Sized(Theme.Sizes.CharacterBar, Theme.Sizes.CharacterBarHeight);
        return Theme.Column(Theme.Outlined(out var label, Theme.Fonts.Caption), progress)
            .Named(nameof(EggWorldWidget)).Spaced(Theme.Space.Tiny).Aligning(Align.Center).Pinned(Anchor.Center).Intangible()
            .With(new EggWorldWidget(progress, bar, label));
    }

    /// <summary>The time left while the egg warms, or that it is ready; nothing otherwise.</summary>
    public static string TimerText(EggOpeningStates state, long seconds) => state switch
    {
        EggOpeningStates.TapToCrack => Lang.Get("EggFeature.Done", ESheet.Interface),
        EggOpeningStates.Opening when seconds > 0 => TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds)),
        _ => "",
    };

    protected override void OnEnable()
    {
        Get.ViewVars.EggOpeningProgress01.AddListener(OnProgress, true);
        Get.ViewVars.EggOpeningTime.AddListener(OnTime, true);
        Get.ViewVars.EggOpeningState.AddListener(OnState, true);
    }

    protected override void OnDisable()
    {
        Get.ViewVars.EggOpeningProgress01.RemoveListener(OnProgress);
        Get.ViewVars.EggOpeningTime.RemoveListener(OnTime);
        Get.ViewVars.EggOpeningState.RemoveListener(OnState);
    }

    private void OnProgress(float progress) => Show();

    private void OnTime(long seconds) => Show();

    private void OnState(EggOpeningStates state) => Show();

    private void Show()
    {
        var (state, progress) = (Get.ViewVars.EggOpeningState.Value, Get.ViewVars.EggOpeningProgress01.Value);
        holder.SetActive(state == EggOpeningStates.Opening && progress is > 0 and < 1);
        bar.Value = progress;

        label.Text = TimerText(state, Get.ViewVars.EggOpeningTime.Value);
        label.Node.SetActive(label.Text.Length > 0);
    }
}

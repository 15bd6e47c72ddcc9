namespace Marrowick.Collections;

/// <summary>The bar over the egg in the inn, filling while it incubates.</summary>
public sealed class EggWorldWidget(RectNode holder, ProgressBar bar) : CanvasComponent
{
    /// <summary>The bar and the timer over an egg, to stand on a canvas in the world above it.</summary>
    public static RectNode Build()
    {
        var progress = Theme.ProgressBar(out var bar, Tone.Video).Sized(Theme.Sizes.CharacterBar, Theme.Sizes.CharacterBarHeight);
        return Theme.Column(Theme.Outlined(out var label, Theme.Fonts.Caption), progress)
            .Named(nameof(EggWorldWidget)).Spaced(Theme.Space.Tiny).Aligning(Align.Center).Pinned(Anchor.Center).Intangible()
            .With(new EggWorldWidget(progress, bar)).With(new EggTimerBar(label));
    }

    protected override void OnEnable()
    {
        Get.ViewVars.EggOpeningProgress01.AddListener(Show, true);
        Get.ViewVars.EggOpeningState.AddListener(OnState, true);
    }

    protected override void OnDisable()
    {
        Get.ViewVars.EggOpeningProgress01.RemoveListener(Show);
        Get.ViewVars.EggOpeningState.RemoveListener(OnState);
    }

    private void OnState(EggOpeningStates state) => Show(Get.ViewVars.EggOpeningProgress01.Value);

    private void Show(float progress)
    {
        holder.SetActive(Get.ViewVars.EggOpeningState.Value == EggOpeningStates.Opening && progress is > 0 and < 1);
        bar.Value = progress;
    }
}

/// <summary>The words over the egg in the inn: how long it still incubates, or that it is ready to crack.</summary>
public sealed class EggTimerBar(Label label) : CanvasComponent
{
    protected override void OnEnable()
    {
        Get.ViewVars.EggOpeningTime.AddListener(Show, true);
        Get.ViewVars.EggOpeningState.AddListener(OnState, true);
    }

    protected override void OnDisable()
    {
        Get.ViewVars.EggOpeningTime.RemoveListener(Show);
        Get.ViewVars.EggOpeningState.RemoveListener(OnState);
    }

    private void OnState(EggOpeningStates state) => Show(Get.ViewVars.EggOpeningTime.Value);

    private void Show(long seconds)
    {
        label.Text = Get.ViewVars.EggOpeningState.Value switch
        {
            EggOpeningStates.TapToCrack => Lang.Get("EggFeature.Done", ESheet.Interface),
            EggOpeningStates.Opening when seconds > 0 => TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds)),
            _ => "",
        };
        label.Node.SetActive(label.Text.Length > 0);
    }
}

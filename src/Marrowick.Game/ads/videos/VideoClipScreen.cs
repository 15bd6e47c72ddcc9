/*
 * Runs a timed clip that ends in one of two actions of its VideoScreening. Show builds the
 * picture, puts it on a canvas of its own and attaches this component, whose OnUpdate then derives
 * the bar, the countdown and the animation from the time elapsed since its first frame. Running
 * the full length and closing early both pass through End, which removes the screen and calls
 * Finish or Close.
 */
using Veltrin.Platform.Ads;

namespace Marrowick.Ads;

/// <summary>
/// The desktop's rewarded video: a five-second advertisement of our own for the kingdom's finest ale, over everything,
/// on real time while the game stands still. It counts down to the reward; closed early, it pays nothing. It takes all
/// input until it is over.
/// </summary>
public sealed class VideoClipScreen(VideoScreening screening, Label countdown, ProgressBar progress, Label slogan, RectNode mug, RectNode[] coins)
    : Component
{
    public const string Name = nameof(VideoClipScreen);

    // Above the popups and the system's sheets.
    private const int CanvasOrder = 20;
    private const float SloganSeconds = 1.7f;
    private static readonly string[] Slogans = ["VideoClip.Slogan1", "VideoClip.Slogan2", "VideoClip.Slogan3"];

    /// <summary>
    /// Negative means not started. The first OnUpdate sets it rather than Show, so time spent
    /// building the screen is not counted against the clip.
    /// </summary>
    private double _started = -1;

    public static void Show(VideoScreening screening)
    {
        var clip = Theme.Showcase(
            Theme.Tag(Text("VideoClip.Sponsor"), Tone.Secondary),
            Theme.Stack(
                    Theme.Radiant(Theme.Icon("icons/currency/beer", Theme.Sizes.Picture)).As(out var mug),
                    Theme.Icon("icons/currency/coin", Theme.Sizes.Icon).Pinned(Anchor.TopLeft).As(out var first),
                    Theme.Icon("icons/currency/coin", Theme.Sizes.Icon).Pinned(Anchor.TopRight).As(out var second),
                    Theme.Icon("icons/currency/gem", Theme.Sizes.Icon).Pinned(Anchor.BottomRight).As(out var third))
                .Named("Clip").Sized(Theme.Sizes.Portrait),
            Theme.Outlined(out var slogan, Theme.Fonts.Title),
            Theme.ProgressBar(out var bar),
            Theme.Outlined(out var countdown, Theme.Fonts.Body),
            Theme.DangerButton(Text("VideoClip.Close"), out var close).Named("CloseVideoButton").Centered());
        var screen = new VideoClipScreen(screening, countdown, bar, slogan, mug, [first, second, third]);
        close.Clicked += screen.CloseEarly;
        Stage.Root.Add(CanvasRoot.OnScreen(Name, CanvasOrder)
            .Containing(new RectNode("InputCatcher").With(Theme.Flat(Theme.Colors.Ink, 0)).With(new PointerArea()).Stretched(), clip).With(screen));
    }

    public void CloseEarly() => End(screening.Close);

    protected override void OnUpdate()
    {
        if (_started < 0)
            _started = Time.PreciseRealTotal;

        var seconds = (float)(Time.PreciseRealTotal - _started);
        var length = (float)screening.Length.TotalSeconds;
        // Tested before the length, so Escape pressed in the very frame the clip runs out still
        // counts as closing early.
        if (Keyboard.WentDown(Key.Escape))
        {
            CloseEarly();
            return;
        }

        // Returning here keeps the fraction below under 1, and a length of zero never reaches the
        // division.
        if (seconds >= length)
        {
            End(screening.Finish);
            return;
        }

        Animate(seconds);
        progress.Show(seconds / length, "");
        // Rounded up: with a length of 5, 3.5 seconds elapsed shows 2, and the last second shows 1
        // rather than 0.
        countdown.Text = Lang.Format("VideoClip.Countdown", ESheet.Interface, (int)MathF.Ceiling(length - seconds));
    }

    private void Animate(float seconds)
    {
        mug.LocalScale = Vector3.One * (1 + 0.08f * MathF.Sin(seconds * MathF.Tau * 1.5f));
        mug.LocalEulerAngles = new Vector3(0, 0, 8 * MathF.Sin(seconds * 3));
        for (var i = 0; i < coins.Length; i++)
        {
            // Spreads the coins evenly over one swing: three of them start 0, 120 and 240 degrees
            // apart.
            var phase = seconds * 4 + i * MathF.Tau / coins.Length;
            coins[i].LocalEulerAngles = new Vector3(0, 0, 25 * MathF.Sin(phase));
            coins[i].LocalScale = Vector3.One * (0.8f + 0.25f * MathF.Abs(MathF.Sin(phase)));
        }

        // At 4 seconds, 4 / 1.7 is 2.35, cut to index 2, the third slogan; the remainder would
        // wrap to the first from 5.1 seconds.
        slogan.Localize(Slogans[(int)(seconds / SloganSeconds) % Slogans.Length], ESheet.Interface);
    }

    private void End(Action ending)
    {
        // Keeps a second ending from calling another action once the screen is gone.
        if (IsDestroyed)
            return;

        Node.Destroy();
        ending();
    }
}

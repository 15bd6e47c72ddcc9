/*
 * Draws one inn's landmark inside its entry of the locations window. Set remembers which inn is
 * meant, and ValidateLandmarkView reads the landmark's level and build timer and puts them on the
 * nodes that Build made. While the widget is enabled, the game clock's tick calls
 * ValidateLandmarkView again, so the picture and timer keep up without anyone telling the widget
 * of a change.
 */
namespace Marrowick.WorldView;

/// <summary>An inn's landmark in the locations window: the sketch giving way to the finished picture, and the timer.</summary>
public sealed class LandmarkLocationWindowWidget : Component
{
    private RectNode _lock = null!;
    private RectNode _progressBar = null!;
    private Image _sketch = null!;
    private Image _final = null!;
    private ProgressBar _progress = null!;
    private BaseLocationItemViewOrigin? _origin;
    private LandmarkBuildingViewOrigin? _landmark;
    private GameTimeService? _clock;

    public static RectNode Build(out LandmarkLocationWindowWidget widget)
    {
        var landmark = new LandmarkLocationWindowWidget();
        widget = landmark;
        var node = Theme.Column(
                Theme.Stack(
                        Theme.Icon(out landmark._sketch, Theme.Sizes.IconSmall),
                        Theme.Icon(out landmark._final, Theme.Sizes.IconSmall),
                        Theme.Icon("icons/ui/lock", Theme.Sizes.IconTiny).As(out landmark._lock))
                    .Aligned(Align.Center),
                Theme.ProgressBar(out landmark._progress).As(out landmark._progressBar))
            .Named("Landmark").Spaced(Theme.Space.Tiny).With(landmark);
        landmark._final.FillDirection = FillDirection.Upward;
        return node;
    }

    /// <summary>
    /// Only stores the inn and looks up its landmark, with null when there is none. Nothing is
    /// redrawn here; that waits for the next tick or a direct call to ValidateLandmarkView.
    /// </summary>
    public void Set(BaseLocationItemViewOrigin origin)
    {
        _origin = origin;
        _landmark = Get.ViewVars.AllLandmarksOrigin.GetValueOrDefault(origin.LocationId);
    }

    public void ValidateLandmarkView()
    {
        // A missing landmark and one whose flag is off end the same way: the lock alone is shown.
        if (_landmark is not { IsLocationContainLandmark: true } landmark)
        {
            _lock.SetActive(true);
            _progressBar.SetActive(false);
            _sketch.Node.SetActive(false);
            _final.Node.SetActive(false);
            return;
        }

        _lock.SetActive(false);
        var building = landmark.IsBildInProgress.Value;
        _progressBar.SetActive(building);
        (_sketch.Sprite, _final.Sprite) = (landmark.Sketch, landmark.FinalSprite);
        _sketch.Node.SetActive(true);
        _final.Node.SetActive(true);
        var tiers = landmark.Upgrades.Count;
        var level = landmark.CurrentLevel.Value;
        // Taking 0.01 off the divisor lifts the last level just over a full picture, so rounding
        // can't leave a gap: level 4 of 4 gives 4 / 3.99, about 1.003, and level 2 gives about
        // 0.501.
        _final.Fill = level / (tiers - 0.01f);
        // The sketch shrinks as the final picture grows: level 1 of 4 leaves 0.75 of it. Having no
        // tiers is handled apart, to keep zero out of the divisor.
        _sketch.Fill = tiers == 0 ? 1 : 1 - ((float)level / tiers);
        if (building && landmark.Upgrades.TryGetValue(level, out var tier))
        {
            // The bar shows the part of the build time already spent, so 30 minutes left of 120
            // gives 0.75.
            var left = landmark.EndUpgradeTime - Clock.UtcNow;
            _progress.Show(1 - (float)(left.TotalMinutes / tier.Minutes), TimeSpanUtils.TimeSpanToHhMmLocalized(left));
        }
    }

    protected override void OnEnable()
    {
        // The landmark is looked up again on enabling, as the directory may hold another object
        // for this inn than it did when Set ran.
        if (_origin is not null)
            _landmark = Get.ViewVars.AllLandmarksOrigin.GetValueOrDefault(_origin.LocationId);

        _clock = Get.Service<GameTimeService>();
        _clock.OnGameTimeTick += OnTick;
    }

    protected override void OnDisable() => _clock?.OnGameTimeTick -= OnTick;

    private void OnTick(TimeSpan gameTime, float deltaTime) => ValidateLandmarkView();
}

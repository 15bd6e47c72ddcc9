/*
 * Shows earned stars and the progress between two star thresholds. A progress change moves the bar
 * at once but only notes the star count; the icons follow when the star effect reports its
 * landing. Enabling the widget or loading a location brings the icons up to date without that
 * effect.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The inn's stars on the HUD, over a bar that fills towards the next one. A tap asks for the cheapest upgrade.
/// </summary>
public sealed class LocationStarsWidget : UIElement
{
    private readonly List<Node> _sockets = [];
    private readonly List<Node> _stars = [];
    private Slab _progress = null!;
    /// <summary>
    /// Written by OnLocationStarsProgress and read by UpdateStarView, so the progress must be
    /// worked out first.
    /// </summary>
    private int _starsToShow;

    /// <summary>The place of each star, earned or not.</summary>
    public IReadOnlyList<Node> Sockets => _sockets;

    public static RectNode Build(out LocationStarsWidget widget)
    {
        widget = new LocationStarsWidget { OpenedInitially = true };
        var stars = Theme.Row().Spaced(Theme.Space.Tiny);
        for (var i = 0; i < Get.Settings.Gameplay.MaxLocationStars; i++)
        {
            var star = Theme.Icon("icons/currency/star", Theme.Sizes.IconTiny + Theme.Space.Tiny).Named("Star");
            widget._stars.Add(star);
            // Each star lies inside its empty socket, so hiding the star leaves the socket in
            // view.
            widget._sockets.Add(stars.Add(Theme.Icon("icons/currency/star_empty", Theme.Sizes.IconTiny).Containing(star)));
        }

        var bar = new RectNode("Progress").With(Theme.Flat(Theme.Colors.Outline)).Tall(Theme.Space.Small)
            .Containing(new RectNode("Filling").With(Theme.Flat(Theme.Colors.Green), out widget._progress).Stretched());
        return Theme.Panel(stars, bar).Named("StarsButton").Tinted(Theme.Colors.Timber).Tall(Theme.Sizes.SmallButtonHeight)
            .Spaced(Theme.Space.Tiny).Padded(new Insets(Theme.Space.Medium, Theme.Space.Small))
            .With(new Button()).OnClick(() => ViewEventBus.Publish(new EventRequestShowCheapUpgrade())).With(widget);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Get.ViewVars.CurrentLocationStarsProgress, OnLocationStarsProgress);
        UpdateStarView();
        SubscribeOnView<EventUpdateViewStars>(_ => UpdateStarView());
        Subscribe<EventLocationLoaded>(_ =>
        {
            OnLocationStarsProgress(Get.ViewVars.CurrentLocationStarsProgress);
            UpdateStarView();
        });
    }

    // The stars themselves wait for the star effect to land on them.
    private void OnLocationStarsProgress(float value)
    {
        if (Get.ViewVars.CurrentLocationId.Value is not { } locationId)
            return;

        var thresholds = Get.GlobalEconomy.GetStarsDistribution(locationId);
        // Thresholds must ascend. With 10, 30 and 60, a value of 20 gives next 1, previous 10 and
        // span 20, so the bar is half full with one star earned. At exactly 10 the strict
        // comparison keeps next at 0: the bar is full while the star already counts. Past 60 the
        // span is 0 and the bar stays full.
        var next = thresholds.TakeWhile(threshold => threshold < value).Count();
        var previous = next == 0 ? 0 : thresholds[next - 1];
        var span = next < thresholds.Length ? thresholds[next] - previous : 0;
        _progress.Fill = span > 0 ? (value - previous) / span : 1;
        _starsToShow = thresholds.Count(threshold => value >= threshold);
    }

    /// <summary>
    /// The first stars in the row are the lit ones; a count of 0 hides them all.
    /// </summary>
    private void UpdateStarView()
    {
        for (var i = 0; i < _stars.Count; i++)
            _stars[i].SetActive(i < _starsToShow);
    }
}

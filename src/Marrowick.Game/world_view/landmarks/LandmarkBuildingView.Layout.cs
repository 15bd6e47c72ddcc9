namespace Marrowick.WorldView;

public sealed partial class LandmarkBuildingView
{
    // TODO(#5): use the theme's progress bar.
    private RectNode BuildProgressBar() =>
        new RectNode("Bar").As(out _progressBarObject).With<FillableGraphic>(new Slab(), out _progressFill).Hidden()
            .Containing(new RectNode("Time").With(new Label(), out _landmarkProcessTime));
}

/*
 * Builds the timer bar during OnAwake and assigns _progressBar for later updates.
 */
namespace Marrowick.WorldView;

public sealed partial class LandmarkBuildingView
{
    private RectNode BuildProgressBar() => Theme.ProgressBar(out _progressBar).Wide(Theme.Sizes.Field).Hidden();
}

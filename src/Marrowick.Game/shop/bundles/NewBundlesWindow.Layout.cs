/*
 * Builds the window's panel: a title, an empty stack that later takes the bundle card, and the
 * skip button.
 */
namespace Marrowick.Shop;

public sealed partial class NewBundlesWindow
{
    private RectNode _content = null!;
    private Button _skipButton = null!;

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("NewBundles.Title"),
            Theme.Stack().Named("Content").As(out _content),
            Theme.SecondaryButton(Text("NewBundles.Skip"), out _skipButton).Centered());
}

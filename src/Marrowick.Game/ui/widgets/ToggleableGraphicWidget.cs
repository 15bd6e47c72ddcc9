/*
 * Switches between two graphics by activating the node of one and deactivating that of the other,
 * so a single call to Set settles both. The image version keeps its two graphics typed as images
 * and writes one sprite to both, so the picture stays the same across a switch.
 */
namespace Marrowick.UI;

/// <summary>Shows one of two graphics.</summary>
public class ToggleableGraphicWidget(Graphic activeState, Graphic disabledState) : UIElement
{
    public Graphic ActiveState => activeState;

    public Graphic DisabledState => disabledState;

    public void Set(bool active)
    {
        activeState.Node.SetActive(active);
        disabledState.Node.SetActive(!active);
    }
}

/// <summary>Shows one of two images, which may share their picture.</summary>
public sealed class ToggleableImageWidget(Image activeImage, Image disabledImage)
    : ToggleableGraphicWidget(activeImage, disabledImage)
{
    public Image ActiveImage { get; } = activeImage;

    public Image DisabledImage { get; } = disabledImage;

    public void SetIcon(Sprite? sprite) => ActiveImage.Sprite = DisabledImage.Sprite = sprite;
}

/*
 * Wraps a label and its icons, which are addressed by their order in the constructor.
 */
namespace Marrowick.UI;

/// <summary>A line of text with any number of icons.</summary>
public sealed class InfoLineWidget(Label infoText, params Image[] images) : UIElement
{
    public string Text => infoText.Text;

    public void SetText(string text) => infoText.Text = text;

    public void SetTextColor(Color color) => infoText.Color = color;

    public void SetIcon(Sprite? sprite, bool setNativeSize = false) => SetIcon(0, sprite, setNativeSize);

    public void SetIcon(int index, Sprite? sprite, bool setNativeSize = false)
    {
        // A line built with fewer icons ignores the surplus: with two images, index 2 does
        // nothing. The index must not be negative.
        if (index >= images.Length)
            return;

        images[index].Sprite = sprite;
        if (setNativeSize)
            images[index].SetNativeSize();
    }
}

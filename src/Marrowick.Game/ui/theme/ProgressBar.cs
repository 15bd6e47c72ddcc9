namespace Marrowick.UI;

/// <summary>A bar that fills from the left, with a label across it that stays empty unless it is given a text.</summary>
public sealed class ProgressBar(Slab filling, Label label) : CanvasComponent
{
    public Slab Filling => filling;

    public Label Label => label;

    /// <summary>From 0 to 1; anything else, even not-a-number, is brought into that range.</summary>
    public float Value
    {
        get => filling.Fill;
        set => filling.Fill = value;
    }

    public void Show(float value, string text) => (Value, label.Text) = (value, text);
}

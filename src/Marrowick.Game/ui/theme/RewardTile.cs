namespace Marrowick.UI;

/// <summary>A reward's picture and amount on a square whose colour may tell its rarity.</summary>
public sealed class RewardTile(Slab face, Image icon, Label amount) : CanvasComponent
{
    public Slab Face => face;

    public Image Icon => icon;

    public Label Amount => amount;

    public void Show(Sprite? picture, string text) => (icon.Sprite, amount.Text) = (picture, text);
}

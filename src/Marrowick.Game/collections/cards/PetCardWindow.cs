/*
 * Shows one card enlarged, with the same tile as the collection. The card given to ShowPopup
 * reaches Set through OnShow; Set writes the level and bonus texts once, while the tile goes on
 * following the card.
 */
namespace Marrowick.Collections;

/// <summary>One card, large, with its level and what it gives.</summary>
public sealed class PetCardWindow : AbstractPopupBase
{
    private PetCardItemWidget _tile = null!;
    private Label _level = null!;
    private Label _description = null!;
    private Slab _bonusBackground = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public CardViewOrigin? Origin { get; private set; }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("PetCardWindow.Title"),
            PetCardItemWidget.Build(out _tile, Theme.Sizes.Portrait).Aligned(Align.Center),
            Theme.Heading(out _level),
            Theme.CenteredRow(Theme.Outlined(out _description, Theme.Fonts.Body).Wrapping().Flexible())
                .With(Theme.Raised(Theme.Colors.Teal), out _bonusBackground).Padded(Theme.Space.Medium));

    public void Set(CardViewOrigin origin)
    {
        Origin = origin;
        _tile.SetOrigin(origin);
        _tile.ShowRarity(true);
        _level.Text = Lang.Format("PetCardsWindow.LevelFormat", ESheet.Interface, origin.Level.Value);
        _description.Text = origin.BonusDescription?.Invoke() ?? "";
        // Must come after SetOrigin, which colours the title strip by rarity and ownership; read
        // earlier, it would still be the colour of the card shown before.
        _bonusBackground.Color = _tile.GetTitleBackColor();
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        if (args is CardViewOrigin origin)
            Set(origin);
    }
}

/*
 * Draws one upgrade line as a tile and reports presses on it. Build creates the tile and its
 * button, Set fills in the line's data, and SetToggleState marks it as selected or not. Both
 * setters end in RefreshState, which takes its colours from the three flags _isSelected,
 * _isPurchased and _isDonateItem, so a flag must be set before that call. A press does not select
 * the tile by itself: it invokes OnActivated, and the look changes when SetToggleState is called.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The tile of one upgrade line in a building menu: its picture, its level, whether the next level can be bought, and
/// whether it is the line that the menu shows.
/// </summary>
public sealed class BuildingUpgradeWidget : UIElement
{
    private const float SwitchSeconds = 0.22f;

    private Image _iconImage = null!;
    private Slab _backImage = null!;
    private RectNode _levelRoot = null!;
    private Label _levelText = null!;
    private Image _lvlUpAbilityImage = null!;
    private RectNode _firstPurchaseObject = null!;
    private bool _isPurchased;
    private bool _isSelected;
    private bool _isDonateItem;
    /// <summary>
    /// The running colour change, kept so that the next refresh can stop it; it clears itself when
    /// it ends.
    /// </summary>
    private Tween? _switchStateSeq;

    /// <summary>Selects this line; set by the panel.</summary>
    public Action? OnActivated { get; set; }

    public string UpgradeId { get; private set; } = "";

    public bool IsSelected => _isSelected;

    public static BuildingUpgradeWidget Build()
    {
        var widget = new BuildingUpgradeWidget();
        var size = Theme.Sizes.Tile - Theme.Space.Large;
        new RectNode(nameof(BuildingUpgradeWidget)).Sized(size).With(Theme.Raised(Theme.Colors.Paper), out widget._backImage)
            .With(new Button(), out var button)
            .Containing(
                Theme.Icon(out widget._iconImage, size * 0.62f).Pinned(Anchor.Top, y: -Theme.Space.Small),
                Theme.Tag(out widget._levelText, Tone.Secondary).As(out widget._levelRoot)
                    .Astride(Anchor.Bottom, y: Theme.Space.Tiny),
                Theme.Icon("icons/ui/arrow_up", Theme.Sizes.IconTiny).Tuned<Image>(mark => widget._lvlUpAbilityImage = mark)
                    .Astride(Anchor.TopRight, -Theme.Space.Tiny, -Theme.Space.Tiny),
                Theme.Icon("icons/ui/plus", Theme.Sizes.IconTiny).As(out widget._firstPurchaseObject)
                    .Astride(Anchor.TopRight, -Theme.Space.Tiny, -Theme.Space.Tiny))
            .With(widget);
        // Goes through Activate, which reads OnActivated at the press, so the callback may be set
        // or replaced after Build.
        button.Clicked += widget.Activate;
        return widget;
    }

    /// <summary>
    /// At level 0 of 5 the plus shows without a level tag; at 2 of 5 the tag and the arrow show; at
    /// 5 of 5 only the tag is left. With a maximum of 0 and level 0 none of the three shows.
    /// </summary>
    public void Set(string id, int level, int maxLvl, bool donateItem, bool available)
    {
        UpgradeId = id;
        _isDonateItem = donateItem;
        _levelRoot.SetActive(level > 0);
        _levelText.Text = Lang.Format("Upgrade.LevelShort", ESheet.Interface, level);
        // Being unavailable only greys the arrow; it neither hides it nor disables the button.
        _lvlUpAbilityImage.IsGrey = !available;
        _lvlUpAbilityImage.Node.SetActive(level > 0 && level < maxLvl);
        _firstPurchaseObject.SetActive(level == 0 && maxLvl > 0);
        _isPurchased = level > 0;
        // Fresh data is painted at once, without a fade from the colours of whatever the tile
        // showed before.
        RefreshState(instantly: true);
    }

    public void SetIcon(string iconId) => _iconImage.Sprite = Get.Service<IconService>().GetBuildingUpgradeIcon(iconId);

    public void SetToggleState(bool selected)
    {
        _isSelected = selected;
        RefreshState(instantly: false);
    }

    public void RefreshState(bool instantly)
    {
        // Without this an earlier fade would go on writing its own colours over the new ones.
        _switchStateSeq?.Kill();
        var (icon, back) = Colours();
        if (instantly)
        {
            (_iconImage.Color, _backImage.Color) = (icon, back);
            return;
        }

        _switchStateSeq = Tween.Sequence()
            .Then(_iconImage.TweenColor(icon, SwitchSeconds))
            .With(_backImage.TweenColor(back, SwitchSeconds))
            .WhenEnded(() => _switchStateSeq = null)
            .OwnedBy(this);
    }

    public void Activate() => OnActivated?.Invoke();

    /// <summary>
    /// Drops the callback and the selection, so a reused tile cannot call its former owner or start
    /// out selected. The colours are repainted by the next Set.
    /// </summary>
    public override void PoolReset()
    {
        base.PoolReset();
        OnActivated = null;
        _isSelected = false;
    }

    /// <summary>
    /// Selection wins over the rest, so a selected tile looks the same whether or not it is bought
    /// or a donate item. Below that, being bought decides the icon's colour, and the donate flag
    /// picks the back within each case.
    /// </summary>
    private (Color Icon, Color Back) Colours()
    {
        if (_isSelected)
            return (Theme.Colors.Bright, Theme.Colors.Selected);

        if (_isPurchased)
            return (Theme.Colors.Bright, _isDonateItem ? Theme.Colors.Gem : Theme.Colors.Paper);

        return (Theme.Colors.Grey, _isDonateItem ? Theme.Colors.Lip : Theme.Colors.Sand);
    }
}

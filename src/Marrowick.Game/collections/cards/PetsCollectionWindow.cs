/*
 * Lays out the cards in one grid for each rarity, with tiles from a pool. BuildPanel makes the
 * grids and records them in _holders, which the first OnShow needs to create the pool. From then
 * on, each showing and each change of the card list puts the tiles back and deals them out again.
 */
namespace Marrowick.Collections;

/// <summary>Every card, in a group for each rarity, with the owned ones first.</summary>
public sealed class PetsCollectionWindow : AbstractPopupBase
{
    private const int Columns = 3;

    private static readonly RarityType[] Groups = [RarityType.Common, RarityType.Rare, RarityType.Epic, RarityType.Legendary];

    private readonly Dictionary<RarityType, RectNode> _holders = [];
    private UIPool<PetCardItemWidget>? _pool;
    private ScrollView _scroll = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override RectNode BuildPanel() =>
        Theme.Page(Text("PetsCollectionWindow.Title"),
            Theme.ScrollList(out _scroll, [.. Groups.Select(Group)]).Flexible(),
            Theme.PrimaryButton(Text("PetsCollectionWindow.Chests"), out _).Named("ChestsInShopButton").Centered()
                .OnClick(() => UIShopLink.OpenShopBar(ShopBarType.Chest)));

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // The listener is added together with the pool, once, so that opening the page again does
        // not add another.
        if (_pool is null)
        {
            _pool = new UIPool<PetCardItemWidget>(_holders[RarityType.Common], BuildTile);
            Get.ViewVars.Cards.AddListener(OnPetCardItems, false);
        }

        OnPetCardItems(Get.ViewVars.Cards.Value);
        _scroll.ScrollToStart();
        Get.Analytics.PetOpen();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Get.Analytics.PetClose();
        // Clears the notice that CardService sets when shards are added; closing the page counts
        // as having seen them.
        UINotificationService.SetNotificationStatus(UINotificationType.PetCardUnlocked, false);
    }

    private static PetCardItemWidget BuildTile()
    {
        PetCardItemWidget.Build(out var tile);
        return tile;
    }

    private RectNode Group(RarityType rarity)
    {
        var grid = Theme.Grid(Columns).Named(rarity.ToString()).Spaced(Theme.Space.Medium).Aligned(Align.Center);
        _holders[rarity] = grid;
        return Theme.Column(Theme.Section(Text($"Rarity.{rarity}")), grid).Spaced(Theme.Space.Small);
    }

    private void OnPetCardItems(List<Card> cards)
    {
        _pool!.PutAll();
        // The sort is stable, so cards with the same sorting order stay in the economy's order.
        foreach (var card in cards.OrderBy(card => card.GetSortingOrder()))
        {
            var tile = _pool.Get();
            tile.SetOrigin(card.GetPetViewOrigin());
            if (_holders.TryGetValue(card.RarityType, out var holder))
                tile.Node.SetParent(holder);
        }
    }
}

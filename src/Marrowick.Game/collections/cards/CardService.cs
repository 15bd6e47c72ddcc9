/*
 * Rebuilds the list of cards whenever progress is loaded, and adds shards to them, whether these
 * come from a claim event or from the visitors of an old save. Init fetches the services and
 * subscribes, so it has to run before either event is published. A load refills _cards, connects
 * each card's bonus to the bonus service and updates the view variable. A claim raises those same
 * cards and then passes to CardsRewardService, which walks the player through them.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>Owns the card collection: builds it from the save and hands out shards.</summary>
[ServiceInfo(Priority = 10)]
public sealed class CardService : Service
{
    private readonly List<Card> _cards = [];
    /// <summary>
    /// Filled by AddSkinsForValidation and emptied by the next load, so a visitor is turned into
    /// shards once.
    /// </summary>
    private readonly List<GuestCharacterSkinType> _skinsToConvert = [];
    private ProgressSurfingService _progressSurfing = null!;
    private CardBonusService _bonusService = null!;

    /// <summary>Every card, owned or not, in the economy's order.</summary>
    public IReadOnlyList<Card> Cards => _cards;

    public override void Init()
    {
        _progressSurfing = Get.Service<ProgressSurfingService>();
        _bonusService = Get.Service<CardBonusService>();
        Subscribe<EventProgressLoaded>(_ => LoadCards());
        Subscribe<EventCardChestClaim>(OnEventPetChestClaim);
    }

    public void AddCardShards(CardType cardType, int shardsCount)
    {
        // Before the first load the list is empty, so this throws then as well.
        var card = _cards.Find(candidate => candidate.CardType == cardType)
            ?? throw new ArgumentException($"The economy has no card {cardType}.", nameof(cardType));
        var isRaised = card.TryUpgrade(shardsCount);

        var newPets = Get.Service<GameStatisticService>().SessionStatistic.NewPets;
        // The Contains test keeps a card from being listed twice when several packs reach it in
        // one session.
        if ((card.IsNewPet || isRaised) && !newPets.Contains(card.GetPetViewOrigin()))
            newPets.Add(card.GetPetViewOrigin());

        UINotificationService.SetNotificationStatus(UINotificationType.PetCardUnlocked, true);
    }

    /// <summary>The looks of the rare visitors whose cards are owned.</summary>
    public List<GuestCharacterSkinType> GetUnlockedVisitorSkins() =>
    [
        .. _cards
            .Where(card => card.Level > 0)
            .Select(card => EnumUtils.GetSkinTypeFromCardType(card.CardType))
            .Where(skin => skin != GuestCharacterSkinType.Random),
    ];

    /// <summary>Takes the visitors that an old save unlocked without cards; the next load turns them into shards.</summary>
    public void AddSkinsForValidation(IEnumerable<GuestCharacterSkinType> skins) => _skinsToConvert.AddRange(skins);

    private void LoadCards()
    {
        _cards.Clear();
        _bonusService.Clear();

        var economy = Get.GlobalEconomy;
        foreach (var type in economy.GetCardTypes().Where(type => type != CardType.None))
        {
            var card = new Card(_progressSurfing.GetPet(type), economy.GetCardUpgrades(type)!);
            card.InitPet();
            _cards.Add(card);
            card.CardBonus.AddListener(bonus => _bonusService.SetNewBonus(bonus!), true);
        }

        // This needs the finished list, because AddCardShards looks the cards up in _cards. It
        // runs before the event and the view update so that both already see the converted shards.
        ValidateGuestSkins();
        Publish(new EventPetBonusUpdated());

        var shown = Get.ViewVars.Cards;
        shown.Value.Clear();
        shown.Value.AddRange(_cards);
        ViewGuard.ForceEvent(shown);
    }

    private void ValidateGuestSkins()
    {
        var setting = Get.GlobalEconomy.GetGameConstantValue("UnlockedVisitorToCardConversion");
        // A missing, unreadable, zero or negative setting gives 1 shard: "5" gives 5, but "0" and
        // "2.5" give 1.
        var shards = int.TryParse(setting, CultureInfo.InvariantCulture, out var parsed) && parsed > 0 ? parsed : 1;
        foreach (var type in _skinsToConvert.Select(EnumUtils.GetCardTypeFromSkinType).Where(type => type != CardType.None))
            AddCardShards(type, shards);

        _skinsToConvert.Clear();
    }

    private void OnEventPetChestClaim(EventCardChestClaim claim)
    {
        foreach (var pack in claim.ShardPacks)
            AddCardShards(pack.CardType, pack.ShardsCount);

        ViewGuard.ForceEvent(Get.ViewVars.Cards);
        Get.Service<CardsRewardService>().OnPetChestClaimed(claim);
    }
}

using System.Globalization;

namespace Marrowick.Collections;

/// <summary>
/// Walks the player through the cards of a claim, one card at a time in the reward window, and then presents each rare
/// visitor whom the claim has won over in the guest window, before the walk ends.
/// </summary>
public sealed class CardsRewardService : Service
{
    private readonly List<Card> _cards = [];
    private readonly Queue<GuestSkinsRewardWindowArgs> _guests = [];
    private PetsRewardWindow? _window;
    private GuestSkinsRewardWindow? _guestWindow;
    private EventCardChestClaim? _claim;
    private EventCardChestClaim? _heldClaim;
    private int _holds;
    private int _index;

    /// <summary>Whether the walk shows a card, or a visitor that it brought, now.</summary>
    public bool IsWalking => _claim is not null || IsPresentingGuests;

    private bool IsPresentingGuests => _guestWindow is { IsShowed: true };

    /// <summary>
    /// Lets the walk of the claims that come from now on wait until <see cref="ReleaseWalk"/>, while a feature shows how
    /// it gave them. Their shards are added and saved all the same.
    /// </summary>
    public void HoldWalk() => _holds++;

    /// <summary>Ends a hold; when none is left, walks the cards of the last claim that waited.</summary>
    public void ReleaseWalk()
    {
        _holds = Math.Max(0, _holds - 1);
        if (_holds > 0 || _heldClaim is not { } claim)
            return;

        _heldClaim = null;
        OnPetChestClaimed(claim);
    }

    /// <summary>Starts the walk anew with the cards of this claim, whose shards are already added.</summary>
    public void OnPetChestClaimed(EventCardChestClaim claim)
    {
        if (_holds > 0)
        {
            _heldClaim = claim;
            return;
        }

        // A claim that comes while visitors are being presented starts afresh; those visitors are already staying.
        _guests.Clear();
        if (IsPresentingGuests)
            _guestWindow!.Hide();

        _claim = claim;
        _index = 0;
        _cards.Clear();
        var cards = Get.Service<CardService>().Cards;
        foreach (var pack in claim.ShardPacks)
        {
            if (cards.FirstOrDefault(card => card.CardType == pack.CardType) is { } card)
                _cards.Add(card);
            else
                Log.Error($"{pack.CardType} is not found!");
        }

        if (_cards.Count == 0)
        {
            _claim = null;
            return;
        }

        if (_window is null)
        {
            _window = PopupManager.Instance.GetPopupByType<PetsRewardWindow>(PopupType.PetsRewardWindow)!;
            _window.OnContinueClicked += OnContinue;
        }

        ShowRewardWindowFor(0);
    }

    private void ShowRewardWindowFor(int index)
    {
        var card = _cards[index];
        var pack = _claim!.ShardPacks.Find(candidate => candidate.CardType == card.CardType)!;
        var args = new PetCardRewardWindowArgs
        {
            CardViewOrigin = card.GetPetViewOrigin(),
            AnimationSteps = [.. card.StepsData],
            IsNewCard = card.IsNewPet,
            TitleText = _claim.ChestTitle ?? new LocalizationPair("QuestLogWindow.Reward"),
            CardCounterText = $"{index + 1}/{_cards.Count}",
            ShardCounterText = new LocalizationPair("PetCard.Fragments")
            {
                Pattern = string.Create(CultureInfo.InvariantCulture, $"+{pack.ShardsCount} {{0}}"),
            },
        };
        PopupManager.Instance.ShowPopup(PopupType.PetsRewardWindow);
        _window!.Set(args, _claim.ChestRarity);
    }

    private void OnContinue()
    {
        _index++;
        if (_index < _cards.Count)
        {
            ShowRewardWindowFor(_index);
            return;
        }

        // A reward of guests also presents those who stay already, with the gems that their spare shards turned into.
        var isGuestReward = _claim!.ChestRarity == RarityType.Visitor;
        foreach (var card in _cards)
        {
            var skin = EnumUtils.GetSkinTypeFromCardType(card.CardType);
            if (skin != GuestCharacterSkinType.Random && card.Level > 0 && (card.IsNewPet || isGuestReward))
            {
                _guests.Enqueue(new GuestSkinsRewardWindowArgs
                {
                    SkinType = skin,
                    IsNewSkin = card.IsNewPet,
                    GemsCompensationAmount = card.IsNewPet ? 0 : card.StepsData.Sum(step => step.AddedGems),
                    Icon = CharacterPictures.Guest(skin),
                });
            }

            card.StepsData.Clear();
            card.IsNewPet = false;
        }

        _cards.Clear();
        _claim = null;
        ShowNextGuest();
    }

    // The reward window stays behind the visitors, so that whoever waits for it to close waits for them too.
    private void ShowNextGuest()
    {
        if (!_guests.TryDequeue(out var guest))
        {
            if (IsPresentingGuests)
                _guestWindow!.Hide();

            _window!.Hide();
            return;
        }

        if (_guestWindow is null)
        {
            _guestWindow = PopupManager.Instance.GetPopupByType<GuestSkinsRewardWindow>(PopupType.GuestSkinsRewardWindow)!;
            _guestWindow.ContinueClicked += ShowNextGuest;
        }

        PopupManager.Instance.ShowPopup(PopupType.GuestSkinsRewardWindow, guest);
    }
}

/// <summary>What the reward window shows of one card.</summary>
public sealed class PetCardRewardWindowArgs
{
    public required CardViewOrigin CardViewOrigin { get; init; }

    public required List<PetCardRewardAnimStepData> AnimationSteps { get; init; }

    public required LocalizationPair TitleText { get; init; }

    public required string CardCounterText { get; init; }

    public required LocalizationPair ShardCounterText { get; init; }

    public bool IsNewCard { get; init; }
}

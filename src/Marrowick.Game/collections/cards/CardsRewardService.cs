using System.Globalization;

namespace Marrowick.Collections;

/// <summary>Walks the player through the cards of a claim, one card at a time in the reward window.</summary>
public sealed class CardsRewardService : Service
{
    private readonly List<Card> _cards = [];
    private PetsRewardWindow? _window;
    private EventCardChestClaim? _claim;
    private int _index;

    /// <summary>Whether the walk shows a card now.</summary>
    public bool IsWalking => _claim is not null;

    /// <summary>Starts the walk anew with the cards of this claim, whose shards are already added.</summary>
    public void OnPetChestClaimed(EventCardChestClaim claim)
    {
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

        _window!.Hide();
        foreach (var card in _cards)
        {
            card.StepsData.Clear();
            card.IsNewPet = false;
        }

        _cards.Clear();
        _claim = null;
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

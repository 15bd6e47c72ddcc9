namespace Marrowick.Collections;

/// <summary>One card of the collection, working in place on its saved record.</summary>
public sealed class Card(PetModel model, List<CardEconomyData> levels)
{
    private const float DefaultMoveSpeed = 5f;

    private readonly CardViewOrigin _origin = new();
    private readonly int _topLevel = levels.Max(level => level.Level);
    private CardEconomyData? _current;

    /// <summary>The bonus of the current level; a new object on every renewal, so that listeners always hear it.</summary>
    public EventVariable<CardBonus?> CardBonus { get; } = new(null);

    /// <summary>Got its first shards since the last reward walk.</summary>
    public bool IsNewPet { get; set; }

    /// <summary>What the reward window has yet to show.</summary>
    public List<PetCardRewardAnimStepData> StepsData { get; } = [];

    /// <summary>0 while the card is not owned.</summary>
    public int Level => model.PetLevel;

    public CardType CardType => model.CardType;

    public RarityType RarityType => levels[0].RarityType;

    public CardTypeGroup CardTypeGroup => levels[0].CardTypeGroup;

    public bool IsInChest => _current?.InChest ?? false;

    public float MoveSpeed => _current?.MoveSpeed ?? DefaultMoveSpeed;

    private int GemsPerSpareShard => RarityType switch
    {
        RarityType.Rare => 2,
        RarityType.Epic => 3,
        RarityType.Legendary => 4,
        _ => 1,
    };

    public CardViewOrigin GetPetViewOrigin() => _origin;

    /// <summary>Brings the bonus and the view model up to date with the saved level.</summary>
    public void InitPet()
    {
        _current = levels.Find(level => level.Level == Level)
            ?? throw new InvalidOperationException($"Card {CardType} has no record for level {Level}.");
        var bonus = new CardBonus(_current);
        CardBonus.Value = bonus;

        _origin.RarityType = _current.RarityType;
        _origin.CardName = new LocalizationPair { Key = $"Card_Name_{(int)CardType}", ESheet = ESheet.Cards };
        _origin.CardType = CardType;
        _origin.CardTypeGroup = CardTypeGroup;
        _origin.MoveSpeed = MoveSpeed;
        _origin.BonusDescription = bonus.GetBonusDescription;
        _origin.IconSprite = Get.Settings.IconSettings.PetIcons.Find(CardType);
        _origin.Level.Value = Level;

        var needed = _current.Cards;
        _origin.LevelProgress.Value = needed == 0 ? 1f : (float)model.PetCards / needed;
        _origin.LevelProgressText.Value = needed == 0 ? Lang.Get("PatCard.Max", ESheet.Interface) : $"{model.PetCards}/{needed}";
    }

    /// <summary>Adds shards, and tells whether a level was gained. Shards past the top level are paid out as gems.</summary>
    public bool TryUpgrade(int shardsCount)
    {
        var startLevel = Level;
        IsNewPet |= Level == 0;

        while (Level < _topLevel && model.PetCards + shardsCount >= _current!.Cards)
        {
            var missing = _current.Cards - model.PetCards;
            RecordStep(missing, gems: 0);
            shardsCount -= missing;
            model.PetLevel++;
            model.PetCards = 0;
            InitPet();
        }

        if (Level < _topLevel)
        {
            RecordStep(shardsCount, gems: 0);
            model.PetCards += shardsCount;
        }
        else
        {
            var gems = shardsCount * GemsPerSpareShard;
            Get.Service<CurrencySystem>().ModifyCurrencyUntracked(CurrencyType.Hard, gems);
            RecordStep(shards: 0, gems);
        }

        InitPet();
        _origin.Refresh();
        return Level > startLevel;
    }

    /// <summary>Sorts owned cards first; then pets, visitors and items, each by card type.</summary>
    public int GetSortingOrder()
    {
        var group = CardTypeGroup switch
        {
            CardTypeGroup.Pet => 0,
            CardTypeGroup.Visitor => 1000,
            CardTypeGroup.Generic => 2000,
            _ => throw new ArgumentException($"Card {CardType} has the unknown group {CardTypeGroup}."),
        };
        return (int)CardType + group + (Level == 0 ? 10000 : 0);
    }

    private void RecordStep(int shards, int gems) => StepsData.Add(new PetCardRewardAnimStepData
    {
        Level = Level,
        MaxCards = _current!.Cards,
        OldCards = model.PetCards,
        AddedCards = shards,
        AddedGems = gems,
    });
}

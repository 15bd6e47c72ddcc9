/*
 * Carries what the tile and the windows show of one card; the tile reads level and progress again
 * on each refresh.
 */
namespace Marrowick.Collections;

/// <summary>What every card screen reads of a card.</summary>
public sealed class CardViewOrigin : ViewOrigin
{
    public CardType CardType { get; set; }

    public CardTypeGroup CardTypeGroup { get; set; }

    public RarityType RarityType { get; set; }

    public Sprite? IconSprite { get; set; }

    public LocalizationPair CardName { get; set; } = null!;

    /// <summary>
    /// The windows call it each time they are filled, so the text is made at that moment.
    /// </summary>
    public Func<string> BonusDescription { get; set; } = null!;

    public float MoveSpeed { get; set; }

    public EventVariable<int> Level { get; } = new(0);

    public EventVariable<string> LevelProgressText { get; } = new("");

    public EventVariable<float> LevelProgress { get; } = new(0f);
}

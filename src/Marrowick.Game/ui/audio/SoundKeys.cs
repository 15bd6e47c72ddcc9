/*
 * Holds the strings that tie callers to sounds, which serve in two ways. AudioHandler.Play looks a
 * key up among the spawners added to it and stays silent when there is none, while the factories
 * of AudioSceneSpawner load it from the catalogue, where Click becomes Sounds/sfx_ui_click. A
 * changed value therefore has to match the catalogue's name too, or the sound is not found.
 */
namespace Marrowick.UI;

/// <summary>The names of the game's sounds, for <see cref="AudioHandler.Play(string)"/> and the spawners.</summary>
public static class SoundKeys
{
    public const string Click = "sfx_ui_click";
    public const string Tab = "sfx_ui_tab";
    public const string Open = "sfx_ui_open";
    public const string Close = "sfx_ui_close";
    public const string Refuse = "sfx_ui_refuse";
    public const string Coins = "sfx_ui_coins";
    public const string Gems = "sfx_ui_gems";
    public const string Purchase = "sfx_ui_purchase";
    public const string Claim = "sfx_ui_claim";
    public const string Star = "sfx_ui_star";

    public const string ShardCount = "sfx_shard_count";
    public const string CardCommon = "sfx_card_common";
    public const string CardRare = "sfx_card_rare";
    public const string CardEpic = "sfx_card_epic";
    public const string CardLegendary = "sfx_card_legendary";
    public const string Stamp = "sfx_stamp";
    public const string InventoryOpen = "sfx_inventory_open";
    public const string InventoryClose = "sfx_inventory_close";
    public const string PigBreak = "sfx_pig_break";
    public const string CoinRain = "sfx_coin_rain";
    public const string EggCrack = "sfx_egg_crack";
    /// <summary>
    /// The Loop suffix marks the constant only; whether the sound repeats is set by IsLooping on
    /// its AudioClipShell.
    /// </summary>
    public const string EggWarmLoop = "sfx_egg_warm";
    public const string EggOpen = "sfx_egg_open";

    public const string MissClick = "sfx_miss_click";
    public const string Build = "sfx_build";
    public const string Upgrade = "sfx_upgrade";
    public const string NewLine = "sfx_new_line";
    public const string NewGemLine = "sfx_new_gem_line";
    public const string CoinChestAppear = "sfx_coinchest_appear";
    public const string Splash = "sfx_splash";
    public const string Thwack = "sfx_thwack";
    public const string Dig = "sfx_dig";
    public const string Toll = "sfx_toll";
    /// <summary>
    /// The prefix of a key does not pick its fader; the Group of the loaded AudioClipShell does.
    /// </summary>
    public const string StablesLoop = "amb_stables";
    public const string FountainLoop = "amb_fountain";
    public const string SwordsLoop = "sfx_swords";
    public const string CauldronLoop = "amb_cauldron";
    public const string ChoppingLoop = "sfx_chopping";
    public const string SweepingLoop = "sfx_sweeping";
}

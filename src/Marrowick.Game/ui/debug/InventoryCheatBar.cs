/*
 * Lets a tester add rewards to the inventory by hand. Build lays out a button that folds a page in
 * and out, and on that page a dropdown, a count field and an Add button. The dropdown's index ties
 * it together: GetReward turns it into a reward, both for the icon and for the items that
 * ApplyCheat passes to the addItem callback.
 */
using System.Globalization;

namespace Marrowick.UI;

/// <summary>A page of the inventory window that conjures up items. Only the debug option shows its button.</summary>
public sealed class InventoryCheatBar(Action<RewardDataEntity> addItem, Action refreshWindow) : Component
{
    private const int FallbackCoins = 1000;

    private static readonly RarityType[] Rarities = [RarityType.Common, RarityType.Rare, RarityType.Epic];
    private static readonly int[] Hours = [1, 2, 4, 8, 12, 24];

    private RectNode _cheatButton = null!;
    private RectNode _cheatPage = null!;
    private Dropdown _cheatDropdown = null!;
    private TextInput _cheatInputField = null!;
    private Image _cheatSelectionIcon = null!;

    /// <summary>
    /// The layout calls fill the bar's fields through out parameters, so the dropdown can be
    /// listened to only after them, and the bar joins the node once everything OnEnable touches
    /// exists.
    /// </summary>
    public static RectNode Build(Action<RewardDataEntity> addItem, Action refreshWindow)
    {
        var bar = new InventoryCheatBar(addItem, refreshWindow);
        var column = Theme.Column(
            Theme.SecondaryButton("Cheat", bar.SwitchCheatPageActiveSelf).Compact().As(out bar._cheatButton),
            Theme.Card(
                    Theme.Row(Theme.Icon(out bar._cheatSelectionIcon), Theme.Dropdown(out bar._cheatDropdown).Flexible()),
                    Theme.EvenRow(
                        Theme.NumberField("1", out bar._cheatInputField),
                        Theme.PrimaryButton("Add", bar.ApplyCheat).Compact()))
                .As(out bar._cheatPage));
        bar._cheatDropdown.Changed += _ => bar.CheatItemValueChanged();
        return column.Named(nameof(InventoryCheatBar)).With(bar);
    }

    /// <summary>
    /// Rolls anew at every call, so the icon shows a sample, not the very item that Add will give.
    /// An index other than 0 or 1 falls to the last arm and yields 1000 soft currency.
    /// </summary>
    public static RewardDataEntity GetReward(int option) => option switch
    {
        0 => new PetChestRewardEntity { RarityType = Rng.Pick(Rarities), Amount = 1 },
        1 => new SoftCurrencyInHRewardEntity { Type = Rng.Pick(Hours), Amount = 1 },
        _ => new SoftCurrencyRewardEntity(FallbackCoins),
    };

    public void SwitchCheatPageActiveSelf()
    {
        _cheatPage.SetActive(!_cheatPage.ActiveSelf);
        // Fills the icon when the page unfolds, since until then no change of the dropdown need
        // have happened.
        CheatItemValueChanged();
    }

    public void CheatItemValueChanged() =>
        _cheatSelectionIcon.Sprite = GetReward(_cheatDropdown.Selected).GetRewardItemData().Icon;

    public void ApplyCheat()
    {
        // An empty field counts as one. With 3, addItem runs three times, each with its own roll;
        // zero or less adds nothing, yet the window is still refreshed.
        var count = _cheatInputField.Text.Length == 0 ? 1 : int.Parse(_cheatInputField.Text, CultureInfo.InvariantCulture);
        for (var i = 0; i < count; i++)
            addItem(GetReward(_cheatDropdown.Selected));

        refreshWindow();
    }

    protected override void OnEnable()
    {
        // The order must match the indexes in GetReward: 0 is the chest, 1 the currency by hours.
        _cheatDropdown.Options = [nameof(RewardType.PetChest), nameof(RewardType.SoftCurrencyInH)];
        _cheatPage.SetActive(false);
        _cheatButton.SetActive(Application.IsDebug);
    }
}

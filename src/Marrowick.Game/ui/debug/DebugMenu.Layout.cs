/*
 * Lays out the cheat window's panel: four rows with a number field and a button, a grid of buttons
 * that act at once, and the row that wipes progress. BuildPanel also fills, through out
 * parameters, the input fields and the toggle that the button handlers read, so it has to run
 * before any of those handlers.
 */
namespace Marrowick.UI;

// The debug tools are for developers, so their texts are not in the sheets.
public sealed partial class DebugMenu
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog("Debug",
            NumberRow(Theme.NumberField("Coins", out _coinsInputField), "100000", Command("Add coins", Btn_AddCoins)),
            NumberRow(Theme.NumberField("Gems", out _gemsInputField), "500", Command("Add gems", Btn_AddGems)),
            NumberRow(Theme.NumberField("Minutes", out _minuteInputField), "120", Command("Skip minutes", Btn_SkipTime)),
            NumberRow(Theme.NumberField("Factor", out _speedInputField), "5", Command("Speed up", Btn_SpeedUp)),
            Theme.Grid(2,
                Command("Buy buildings", Btn_BuyAllBuildings),
                Command("Upgrade all", Btn_UpgradeBuildings),
                Command("Hire all", Btn_HireAllEmployees),
                Command("Unlock locations", Btn_UnlockAllLocations),
                Command("Skip night", Btn_SkipNight),
                Command("Turn window", Btn_Orientation),
                Command("Language bar", Btn_SwitchLanguage, Tone.Secondary),
                Command("Camera bar", Btn_ShowVideoBar, Tone.Secondary),
                Command("Tutorial trace", Btn_ShowTutorialBar, Tone.Secondary),
                Command("Log", Btn_ShowLogViewer, Tone.Secondary)),
            Theme.ListRow(
                Theme.Checkbox(out _skipTutorOnProgressReset),
                Theme.Line("Skip the tutorial").AlignedLeft().Flexible(),
                Command("Wipe progress", Btn_ResetProgress, Tone.Danger)));

    /// <summary>
    /// The usual number is put in as real text, so a press without typing already uses it. Write it
    /// as plain digits: WithNumber's parser takes "100000" but not "100,000".
    /// </summary>
    private static RectNode NumberRow(RectNode field, string usual, RectNode command) =>
        Theme.EvenRow(field.Tuned<TextInput>(input => input.Text = usual), command);

    /// <summary>
    /// The node takes the handler's method name, such as "Btn_AddCoins", so pass a named method,
    /// not a lambda, and expect a renamed handler to rename its node.
    /// </summary>
    private static RectNode Command(string caption, Action action, Tone tone = Tone.Primary) =>
        Theme.TextButton(tone, caption, action).Named(action.Method.Name).Compact();
}

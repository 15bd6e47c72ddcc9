/*
 * Offers sample windows made of theme widgets as shots, filled with fixed values instead of the
 * game's state. Shots pairs each name with a method that builds a node tree, and Of turns the pair
 * into a shot that puts the tree on a canvas of its own in the running game. The window methods
 * are composed from the small helpers at the end, which set a widget's text, value or selected
 * look while it is built.
 */
using static Marrowick.UI.Theme;

namespace Marrowick.Tools.Shots;

/// <summary>A gallery of the theme's widgets, to check a change by and to crib from when building a window.</summary>
public sealed class ThemeShots : IShotList
{
    /// <summary>
    /// These paths become sprites where they are passed on. ShotTaker reports an image whose sprite
    /// is not available, so a mistyped path shows up as a fault of the shot.
    /// </summary>
    private const string Coin = "icons/currency/coin";
    private const string Gem = "icons/currency/gem";
    private const string Chest = "icons/hud/chest";

    /// <summary>
    /// Each read makes new Shot records but no widgets: the methods are passed on uncalled, and run
    /// only once a game is there to hold their nodes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("ThemeDialog", RewardDialog),
        Of("ThemeSheet", UpgradeSheet),
        Of("ThemePage", ListPage),
        Of("ThemeInputs", InputsDialog),
        Of("ThemeShowcase", StarShowcase),
    ];

    private static Shot Of(string name, Func<RectNode> build) => new(name, game =>
    {
        // Building inside the lambda gives every game its own nodes; a tree built beforehand would
        // belong to no running stage.
        Stage.Root.Add(CanvasRoot.OnScreen(name, order: 1000).Containing(build()));
        game.Step();
    });

    private static RectNode RewardDialog() =>
        Dialog("Welcome back",
            Paragraph("The inn ran itself for <color=orange>2 h 14 min</color> and only one thing caught fire."),
            Card(
                Caption("While you were away"),
                CenteredRow(Reward(Coin, "12,480"), Reward(Gem, "15"), Reward(Chest, "x1").Containing(Badge()))),
            EvenRow(PrimaryButton("Collect"), VideoButton("Double it", out _)),
            CenteredRow(
                SecondaryButton("Later").Compact(), DangerButton("Dismiss").Compact(), Price("<sprite=3> 40", false).Compact()));

    /// <summary>
    /// The first of the four upgrade tiles is selected and the others are not, so both looks are in
    /// one picture.
    /// </summary>
    private static RectNode UpgradeSheet() =>
        BottomSheet("Single room 1",
            Row(Stat(Coin, "42 / hour"), Stat("icons/currency/energy", "3"), Spacer(), Bar(0.62f, "62%").Wide(Sizes.Field)),
            ListRow(
                Medallion(Icon("icons/hud/hammer", Sizes.Icon)),
                TextBlock(Heading("Bed"), Caption("Level 12"), Line("Income 310 <color=green>+28</color>")),
                Price("<sprite=1> 1,250")),
            EvenRow(Upgrade("icons/hud/build", true), Upgrade(Chest), Upgrade("icons/hud/book"), Upgrade("icons/hud/gift")));

    private static RectNode ListPage() =>
        Page("Quests",
            TabBar(TabOf("Today", true), TabOf("Story").WithIcon("icons/hud/book"), TabOf("Done").Containing(Badge())),
            ScrollList(out _,
            [
                Section("Offers"),
                Grid(3, Offer(Gem, "80").Containing(Tag("Best").Astride(Anchor.TopLeft, Space.Huge, -Space.Tiny)),
                    Offer(Coin, "5,000"), Offer(Chest, "x3")),
                Section("Chores"),
                .. Enumerable.Range(1, 8).Select(Quest),
            ]).Flexible());

    /// <summary>
    /// Music is switched on while Sounds stays as built. The dropdown's options are in Hangul and
    /// Cyrillic, and ShotTaker reports a label that shows characters it has no font for.
    /// </summary>
    private static RectNode InputsDialog() =>
        Dialog("Settings",
            Setting("Music", Switch(out _).Tuned<Toggle>(toggle => toggle.IsOn = true)),
            Setting("Sounds", Switch(out _)),
            Setting("Reminders", Checkbox(out _).Tuned<Toggle>(toggle => toggle.IsOn = true)),
            Setting("Volume", Slider(out _).Tuned<Slider>(slider => slider.Value = 0.6f)),
            Setting("Language", Dropdown(out _).Tuned<Dropdown>(list => list.Options = ["한국어", "Русский"]).Wide(Sizes.Field)),
            Setting("Name", TextField("Innkeeper", out _).Wide(Sizes.Field)),
            CenteredRow(
                IconButton("icons/hud/map"), IconButton("icons/ui/plus", size: Sizes.Icon, tone: Tone.Primary), InfoButton(out _)),
            Bubble(Heading("Magic"), Paragraph("It comes from the tower. Read the <link=terms>small print</link>.")).Centered(),
            Gap());

    private static RectNode StarShowcase() =>
        Showcase(
            Banner("A new star!", Tone.Gold),
            Radiant(Icon("icons/currency/star", Sizes.Portrait)),
            Outlined("Word gets around. Some of it is even good.").Wrapping(),
            PrimaryButton("Splendid").Centered());

    /// <summary>
    /// The number must be 1 or more, as it divides the bar's value. Quest 4 pays 200 coins and
    /// shows a bar of 0.25 with "10/40"; quest 1 is full at "10/10", and only its button can be
    /// pressed.
    /// </summary>
    private static RectNode Quest(int number) =>
        ListRow(
            Reward(Coin, $"{number * 50}", Sizes.IconButton),
            TextBlock(Paragraph($"Serve {number * 10} guests something resembling soup"),
                Gap(Space.Small), Bar(1f / number, $"10/{number * 10}")),
            PrimaryButton("Claim").Compact().Tuned<Button>(button => button.Interactable = number == 1));

    private static RectNode Offer(Sprite icon, string amount) =>
        Panel(Heading(amount), Icon(icon, Sizes.IconLarge), Price("1.99").Compact());

    private static RectNode Setting(string name, RectNode control) => ListRow(Line(name), Spacer(), control);

    /// <summary>
    /// Tuned hands over the tile within the node, so the out reference can be dropped and the
    /// helper stays one expression.
    /// </summary>
    private static RectNode Reward(Sprite icon, string amount, float size = Sizes.Tile) =>
        RewardTile(out _, size).Tuned<RewardTile>(tile => tile.Show(icon, amount));

    /// <summary>
    /// The value is a share of 1 and the text is not derived from it, so callers must keep the two
    /// in step, as 0.62 with "62%".
    /// </summary>
    private static RectNode Bar(float value, string text) => ProgressBar(out _).Tuned<ProgressBar>(bar => bar.Show(value, text));

    private static RectNode Stat(Sprite icon, string text) => StatChip(icon, out _).Tuned<Label>(label => label.Text = text);

    /// <summary>
    /// One flag drives both colour and button: a price out of reach is drawn in the loss colour and
    /// cannot be pressed.
    /// </summary>
    private static RectNode Price(string text, bool affordable = true)
    {
        var node = PriceTagButton(out var button, out var price);
        (price.Text, price.Color, button.Interactable) = (text, affordable ? Colors.Bright : Colors.BrightLoss, affordable);
        return node;
    }

    /// <summary>
    /// The marker is set either way, so the look does not depend on how Tile leaves it.
    /// </summary>
    private static RectNode Upgrade(Sprite icon, bool isSelected = false)
    {
        var node = Tile(out _, out var selected, Icon(icon), Line("Lv 12").Lettered(Fonts.Caption));
        selected.SetActive(isSelected);
        return node;
    }

    /// <summary>
    /// Nothing here keeps the tabs exclusive; the caller has to select just one.
    /// </summary>
    private static RectNode TabOf(string text, bool isSelected = false)
    {
        var node = TabFace(text, out _, out var selected);
        selected.SetActive(isSelected);
        return node;
    }
}

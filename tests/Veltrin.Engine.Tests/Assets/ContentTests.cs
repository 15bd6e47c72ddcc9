/*
 * Writes small YAML files into the test folder and loads them through AssetCatalog into the Yard,
 * Hut and Shed types at the end. Write must come before the first load of a path, as loaded assets
 * are shared. The tests cover how patterns and formulas are expanded, how faults are worded, how
 * paths are mounted, and how preferences survive a restart.
 */
using System.Globalization;

namespace Veltrin.Engine.Tests;

public sealed class ContentTests : EngineTest
{
    public ContentTests() => Restart(contentFolder: Folder);

    public enum Size
    {
        Small,
        Large,
    }

    [Fact]
    public void Patterns_curves_and_other_files_are_written_out_under_any_culture()
    {
        // $n is filled in by the "let" of whoever uses the pattern, giving Shed_7, and a key given
        // beside "use" replaces the pattern's own, so Doors ends up as 2.
        Write("patterns/shed", "!Shed { Id: Shed_$n, Size: Large, Doors: 1 }");
        Write("yard", """
            let: { scale: 1.5 }
            Tint: "#ff000080"
            Corner: [1.5, 2]
            Steps: !curve { count: 3, first: 10, growth: 2 }
            Rents: { Small: 0.5 }
            Huts:
              - for: { n: 1..2, base: [100, 1000] }
                Id: Hut_${n}a
                Prices:
                  - for: { level: 1..3 }
                    rows: ["= nice(base * scale ^ (level - 1))"]
              - { let: { n: 7 }, use: patterns/shed, Doors: 2 }
            """);

        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so any parsing that followed the current culture
        // would misread 1.5 or 0.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var yard = AssetCatalog.Load<Yard>("yard")!;
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(("yard", Color.Hex(0xff0000, 128 / 255f), new Vector2(1.5f, 2)), (yard.Name, yard.Tint, yard.Corner));
        Assert.Equal([10, 20, 40], yard.Steps);
        Assert.Equal(0.5f, yard.Rents[Size.Small]);
        Assert.Equal(["Hut_1a", "Hut_2a", "Shed_7"], yard.Huts.Select(hut => hut.Id));
        // The lists in "for" advance together, so the second hut has base 1000. The formula gives
        // 1000, 1500 and 2250, and nice turns the last into 2300.
        Assert.Equal([1000, 1500, 2300], yard.Huts[1].Prices);
        Assert.True(yard.Huts[2] is Shed { Size: Size.Large, Doors: 2 });
    }

    [Theory]
    [InlineData("Huts:\n  - Id: a\n    Prise: 1", "yard.yaml:3: Huts[0].Prise: unknown key")]
    [InlineData("Huts: [{ Id: a, Size: Huge }]", "Huts[0].Size: expected one of Small, Large, but found 'Huge'")]
    [InlineData("Huts: [{ Size: Small }]", "Huts[0]: the key Id is missing")]
    [InlineData("Huts: [!Barn { Id: a }]", "expected one of the tags !Hut, !Shed")]
    [InlineData("Steps: [1.5]", "Steps[0]: expected a whole number")]
    [InlineData("Steps: 4", "Steps: expected a list")]
    [InlineData("Rents: { Small: '1,5' }", "Rents.Small: expected a number")]
    [InlineData("Steps: [= 2 * level]", "'level' is not a number here")]
    [InlineData("Steps: [= 1 / 0]", "no finite number")]
    [InlineData("Huts: [{ for: { a: 1..2, b: [1] }, Id: x }]", "equally long")]
    [InlineData("use: yard", "in a circle")]
    [InlineData("Steps: []\nSteps: []", "yard.yaml:2")]
    [InlineData("Steps: [1, 2", "yard.yaml")]
    public void A_fault_is_named_with_its_place(string yaml, string message)
    {
        Write("yard", yaml);
        // Each row gives only a telling part of the message: the file and line, the path to the
        // key, or the reason.
        Assert.Contains(message, Assert.Throws<ContentException>(() => AssetCatalog.Load<Yard>("yard")).Message);
    }

    [Fact]
    public void Assets_are_found_by_mounted_path_and_shared()
    {
        Write("data/b", "Steps: [2]");
        // The mount maps a prefix of asset paths to a folder, so "Yards/b" is read from
        // data/b.yaml and listed together with the registered "Yards/a".
        AssetCatalog.Mount("Yards/", "data/");
        AssetCatalog.Register("Yards/a", new Yard { Name = "a" });

        Assert.Equal(["a", "b"], AssetCatalog.LoadAll<Yard>("Yards/").Select(yard => yard.Name));
        Assert.Same(AssetCatalog.Load<Yard>("Yards/b"), AssetCatalog.Load<Yard>("Yards/b"));
        Assert.Null(AssetCatalog.Load<Yard>("Yards/c"));
    }

    [Fact]
    public void Preferences_last_and_a_damaged_file_only_costs_the_preferences()
    {
        Preferences.SetInt("Volume", -3);
        // The restart makes sure that the value comes from what was saved and not from memory.
        Restart();
        Assert.Equal(-3, Preferences.GetInt("Volume"));

        // The JSON breaks off in the middle of a key. Reading then falls back to the given default
        // of 7, and the damage is reported as an error instead of stopping the start.
        File.WriteAllText(Path.Combine(Folder, Preferences.FileName), "{ \"Vol");
        Restart();
        Assert.Equal(7, Preferences.GetInt("Volume", 7));
        ExpectError("could not be read");
    }

    private void Write(string path, string yaml)
    {
        var file = new FileInfo(Path.Combine(Folder, path + ".yaml"));
        // WriteAllText does not create folders, and paths such as patterns/shed need one.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, yaml);
    }

    public sealed class Yard : INamedAsset
    {
        /// <summary>
        /// No YAML here sets the name; a loaded yard gets it from its path.
        /// </summary>
        public string Name { get; set; } = "";

        public Color Tint { get; init; }

        public Vector2 Corner { get; init; }

        public int[] Steps { get; init; } = [];

        public Dictionary<Size, float> Rents { get; } = [];

        public IReadOnlyList<Hut> Huts { get; init; } = [];
    }

    public class Hut
    {
        /// <summary>
        /// Because of "required", a hut without this key is refused with "the key Id is missing".
        /// </summary>
        public required string Id { get; init; }

        public Size Size { get; init; }

        public List<int> Prices { get; } = [];
    }

    public sealed class Shed : Hut
    {
        public int Doors { get; init; }
    }
}

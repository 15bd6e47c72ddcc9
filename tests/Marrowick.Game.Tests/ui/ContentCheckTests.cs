/*
 * Checks that the content check reports a given fault when one piece of text in the content is
 * spoiled. xUnit builds a new instance for each data row, so each row gets its own copy of the
 * packaged content in the constructor and loses it in Dispose. The test edits one file of that
 * copy, runs CheckCommand.FindFaults over it and looks for the expected message. The packaged
 * files are only read.
 */
using Marrowick.Tools.Check;

namespace Marrowick.Tests.UITests;

/// <summary>The content check, run over a copy of the content with one thing spoiled.</summary>
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Repeats the line it replaces and adds a key beneath it, so the file gains an interval that
    /// starts two hours before 00:00 and loses nothing.
    /// </summary>
    private const string NightBeforeMidnight = "    RequiredStars: 0\n    NightSkipInterval: [\"-02:00\", \"06:00\"]\n";

    private readonly string _content = Path.Combine(Path.GetTempPath(), "content-" + Guid.NewGuid().ToString("N"));

    public ContentCheckTests()
    {
        var packaged = new SessionOptions().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(packaged, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the folder layout, which the expected messages name, as in
            // texts/DE/Interface.yaml.
            var copy = Path.Combine(_content, Path.GetRelativePath(packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Theory]
    [InlineData("locations/GlobalLocationData.yaml", "    RequiredStars: 0\n", NightBeforeMidnight,
        "locations/GlobalLocationData.yaml: Location1.NightSkipInterval: must lie between 00:00 and the morning")]
    [InlineData("settings/Icons.yaml", "  AdsOff: icons/shop/ads_off\n", "",
        "settings/Icons.yaml: ShopIcons.AdsOff: there is no icon")]
    [InlineData("locations/IconsData/BuildingUpgradeIcons.yaml", "  Room_Bed: icons/lines/Room_Bed\n", "",
        "locations/IconsData/BuildingUpgradeIcons.yaml: Location1.Room_Bed: there is no icon")]
    [InlineData("economies/GroupA/Location1.yaml", "name: Room_2_$n", "name: Suite_$n",
        "economies/GroupA/Location1.yaml: Suite_1: a double room's name must hold Room_2")]
    [InlineData("texts/EN/PushNotifications.yaml", "push_le2_event_over_title", "push_le2_over_title",
        "texts/EN/PushNotifications.yaml: push_le2_event_over_title: the text is missing")]
    [InlineData("texts/DE/Interface.yaml", "Rate.Later:", "Rate.Spaeter:", "texts/DE/Interface.yaml: Rate.Later: the text is missing")]
    [InlineData("texts/DE/Interface.yaml", "StampDay: \"Tag {0}\"", "StampDay: \"Tag {1}\"",
        "texts/DE/Interface.yaml: StampDay: the placeholders differ from the English ones: {1} in place of {0}")]
    [InlineData("texts/EN/Interface.yaml", "Rate.Later:", "Rate.Soon:",
        "texts/EN/Interface.yaml: Rate.Later: src/Marrowick.Game/services/rating/RateWindow.Layout.cs:19 asks for this text")]
    [InlineData("texts/EN/Interface.yaml", "Hud.Shop:", "Hud.Store:",
        "Stage/Start/PopupManager/PopupCanvas/IngameHud/Panel/ManagementButtons/BottomRight/ShopButton/Line: Hud.Shop: the label asks for a text that no sheet has")]
    public void A_spoiled_file_is_named_with_its_key_and_reason(string file, string original, string spoiled, string fault)
    {
        var path = Path.Combine(_content, file);
        var text = File.ReadAllText(path);
        // Replace leaves the text as it was when it finds no match, so a row whose original has
        // gone from the content fails here and not at the missing fault.
        Assert.Contains(original, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(original, spoiled, StringComparison.Ordinal));

        var faults = CheckCommand.FindFaults(new SessionOptions { ContentFolder = _content });

        // The expected text needs to match just the start of one message, and further faults may
        // stand beside it.
        Assert.Contains(faults, found => found.StartsWith(fault, StringComparison.Ordinal));
    }
}

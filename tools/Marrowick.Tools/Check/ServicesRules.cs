using System.Globalization;

namespace Marrowick.Tools.Check;

/// <summary>
/// Every attribution report has a token of its own, every language its name and every reminder its words; an inn's
/// economy has its number, and only double rooms are named as the rating prompt counts them.
/// </summary>
public sealed class ServicesRules : IContentRule
{
    private const string DoubleRoom = "Room_2";

    public void Check(ContentReport report)
    {
        const string File = AttributionTokens.AssetPath + ".yaml";
        report.RequireUnique(AttributionTokens.Asset.Values, File, "tokens");
        foreach (var name in Enum.GetValues<AttributionEventConstant>())
        {
            var token = AttributionTokens.Asset.GetValueOrDefault(name, "");
            var isSound = token.Length == 6 && token.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c));
            report.Require(isSound, File, name.ToString(), "expected six lower-case letters and digits");
        }

        foreach (var language in Lang.LanguageFilter)
            report.RequireText($"Language.{language}", ESheet.Common);

        foreach (var type in Enum.GetValues<NotificationEventType>())
        {
            var (title, text) = NotificationEvents.TextKeysOf(type);
            report.RequireText(title, ESheet.PushNotifications);
            report.RequireText(text, ESheet.PushNotifications);
        }

        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations.Where(info => info.LocationType == LocationType.Regular))
            report.Try(() => CheckInn(report, info));
    }

    // The analytics know an inn by its economy's number, and the rating prompt finds double rooms by their names.
    private static void CheckInn(ContentReport report, LocationInfo info)
    {
        if (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) is not { } economy)
            return;

        var file = $"economies/GroupA/{info.Economy}.yaml";
        var digits = info.Id[info.Id.TrimEnd("0123456789".ToCharArray()).Length..];
        var hasNumber = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number);
        report.Require(hasNumber && economy.LocationId == number, file, "LocationId", $"expected the number in {info.Id}");

        var doubles = economy.Rooms.Where(room => room.RoomCapacity == 2).Select(room => room.Id).ToHashSet();
        foreach (var building in economy.OpenBuildingInfo)
        {
            var isDouble = doubles.Contains(building.EconomyId);
            report.Require(building.Name.Contains(DoubleRoom, StringComparison.Ordinal) == isDouble, file, building.Name,
                isDouble ? $"a double room's name must hold {DoubleRoom}" : $"only a double room's name may hold {DoubleRoom}");
        }

        var needed = info.Id switch { "Location1" => 2, "Location2" => 1, _ => 0 };
        var count = economy.OpenBuildingInfo.Count(building => doubles.Contains(building.EconomyId));
        report.Require(count >= needed, file, "OpenBuildingInfo", $"the rating prompt needs {needed} double rooms here");
    }
}

using System.Globalization;
using System.Text.Json;

namespace Marrowick.Tests.ProgressTests;

public sealed class SaveFormatTests
{
    // Worked out by hand: each field is (tag << 3 | wire type) as a varint, then its value.
    private const string HandMade =
        "0800" // GameDayHours 0, written although it is zero
        + "10FFFFFFFFFFFFFFFFFF01" // UnixTime -1, in ten bytes
        + "1D0000C03F" // HardCurrency 1.5
        + "2221 0A014C 121C" // Locations["L"], 28 bytes
        + "0A014C" // Id "L"
        + "3205 0A0152 1000" // RoomsOccupation["R"] = false, the value written
        + "620C 0A0408041001 3204 0800101E" // landmark: ends 2 hours into 1970; SkipsData[0] = 30, the key written
        + "6A00" // event data
        + "7A00"; // quest book

    private const string HandMadeTail =
        "3A00 4A00" // quest log, special offers
        + "6A0161 6A0162" // CompletedTutorModules "a", "b"
        + "920200" // egg
        + "980201 980202" // UnlockedVisitorSkins 1, 2, not packed
        + "BA0200"; // piggy bank

    [Fact]
    public void Bytes_worked_out_by_hand_are_read_and_written_the_same()
    {
        var progress = Decode<PlayerProgressData>(HandMade + HandMadeTail);

        Assert.Equal((0, -1, 1.5f), (progress.GameDayHours, progress.UnixTime, progress.HardCurrency));
        var location = progress.Locations["L"];
        Assert.False(location.RoomsOccupation["R"]);
        Assert.Equal(new DateTime(1970, 1, 1, 2, 0, 0), location.LandmarkModel.EndBuildingTime);
        Assert.Equal(30, location.LandmarkModel.SkipsData[0]);
        Assert.Equal(["a", "b"], progress.CompletedTutorModules);
        Assert.Equal([1, 2], progress.UnlockedVisitorSkins.Select(skin => (int)skin));
        Assert.Equal((HandMade + HandMadeTail).Replace(" ", ""), Encode(progress));
    }

    [Fact]
    public void Every_member_of_both_records_survives_a_round_trip_under_a_decimal_comma()
    {
        using var culture = new DecimalComma();
        AssertRoundTrip(FullRecord.Of<PlayerProgressData>());
        AssertRoundTrip(FullRecord.Of<GeneralStatistic>());
    }

    [Fact]
    public void Absent_members_keep_their_start_values_and_unknown_tags_are_skipped()
    {
        var progress = Decode<PlayerProgressData>("C80105 D2010141 7801");
        Assert.Equal((12, 1), (progress.GameDayHours, progress.SaveVersion));
        Assert.Null(progress.CollectiblesModel);

        Assert.True(Decode<GeneralStatistic>("1001").IsAdvertiseTrackingEnabled);
        var refusal = Encode(new GeneralStatistic { IsAdvertiseTrackingEnabled = false });
        Assert.False(Decode<GeneralStatistic>(refusal).IsAdvertiseTrackingEnabled);
        Assert.Equal(64, (int)Decode<GeneralStatistic>("B00240").ConversionEvent);
    }

    [Theory]
    [InlineData("1970-01-01T00:00:00", "0A00")]
    [InlineData("1970-01-04T00:00:00", "0A020806")]
    [InlineData("1969-12-31T23:59:59", "0A0408011003")]
    [InlineData("0001-01-01T00:00:00", "0A040801100F")]
    public void A_moment_is_written_in_its_largest_exact_unit(string moment, string hex)
    {
        var time = DateTime.Parse(moment, CultureInfo.InvariantCulture);

        Assert.Equal(hex, Encode(new LandmarkModel { EndBuildingTime = time }));
        Assert.Equal(time, Decode<LandmarkModel>(hex).EndBuildingTime);
    }

    [Theory]
    [InlineData("820105 0A0141 1001 820105 0A0141 1002")] // a key twice
    [InlineData("2203 0A014C")] // a location without its record
    [InlineData("920202 0809")] // an egg state that does not exist
    [InlineData("C20105 0A0141 1007")] // nor this reward state, as a map's value
    [InlineData("5A05 08E707 1200")] // nor this card, as a key
    [InlineData("4A02 2063")] // nor this manager, in a list
    [InlineData("22FFFFFFFF07")] // a length far beyond the end
    public void AMalformedRecordIsRefused(string hex) => Assert.ThrowsAny<Exception>(() => Decode<PlayerProgressData>(hex));

    [Fact]
    public void A_game_saved_under_a_decimal_comma_holds_the_same_numbers()
    {
        var plain = PlayAndSave();
        using var culture = new DecimalComma();
        Assert.Equal(plain, PlayAndSave());
    }

    private static string PlayAndSave()
    {
        using var game = TestGame.Boot();
        Get.Service<BuildingsSystem>().BuyAllBuildings();
        game.Run(seconds: 5);
        game.Restart(away: TimeSpan.FromMinutes(30));
        game.Quit();
        return JsonSerializer.Serialize(game.OnDisk().Locations);
    }

    private static void AssertRoundTrip<T>(T record)
        where T : class
    {
        var copy = Utils.DeserializeBase64<T>(Utils.SerializeBase64(record));
        Assert.Equal(JsonSerializer.Serialize(record), JsonSerializer.Serialize(copy));
    }

    private static T Decode<T>(string hex)
        where T : class => Utils.DeserializeBase64<T>(Convert.ToBase64String(Convert.FromHexString(hex.Replace(" ", ""))));

    private static string Encode<T>(T record)
        where T : class => Convert.ToHexString(Convert.FromBase64String(Utils.SerializeBase64(record)));
}

/*
 * Pins down the edge cases of small helpers, which are called directly and need no game.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class UtilityTests
{
    /// <summary>
    /// Parts are compared as numbers: 10 is above 9, and 7 is below 70. A missing part counts as 0,
    /// so 1.2 equals 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("0.7", "0.70", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2", "1.2.1", -1)]
    public void Versions_compare_part_by_part(string left, string right, int expected) =>
        Assert.Equal(expected, Utils.CompareVersion(left, right));

    /// <summary>
    /// The last text has a part too large for an int, for which int.Parse would throw an
    /// OverflowException; callers must see one kind of error.
    /// </summary>
    [Theory]
    [InlineData("1.2a")]
    [InlineData("1.")]
    [InlineData("1.99999999999")]
    public void A_text_that_is_no_version_is_a_format_error(string text) =>
        Assert.Throws<FormatException>(() => Utils.CompareVersion("1.2", text));

    /// <summary>
    /// In {1, 2, 0} a draw of the full sum, 3, stays on index 1 and does not slip to the zero
    /// weight. If all weights are 0, the first is taken.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 1, 1 }, 1, 0)]
    [InlineData(new float[] { 1, 1, 1 }, 2, 2)]
    [InlineData(new float[] { 1, 2, 0 }, 3, 1)]
    [InlineData(new float[] { 0, 5 }, 0.1f, 1)]
    [InlineData(new float[] { 0, 0 }, 0, 0)]
    public void A_draw_falls_on_its_weight(float[] weights, float draw, int expected) =>
        Assert.Equal(expected, RandomUtil.IndexOfDraw(weights, draw));

    /// <summary>
    /// 0.375 is one and a half steps of 0.25; the half goes to the even 2 steps, which is 0.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(0.375f, 0.25f, 0.5f)]
    public void Halves_round_to_even(float value, float step, float expected) => Assert.Equal(expected, value.RoundTo(step));

    /// <summary>
    /// Day 27 lies in the fourth week, which began on day 21. Day 28 begins a fifth, which in a
    /// rotation of 4 is week 1 again.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 0)]
    [InlineData(7, 2, 7)]
    [InlineData(27, 4, 21)]
    [InlineData(28, 1, 28)]
    public void Weeks_begin_on_their_first_day_and_rotate(int day, int week, int firstDayOfWeek)
    {
        var monday = new DateTime(2027, 3, 1);
        // The hours check that the start of the week drops the time of day.
        var date = monday.AddDays(day).AddHours(13);

        Assert.Equal(week, DateTimeUtils.GetWeekRotationNumber(date, monday, rotationLength: 4));
        Assert.Equal(monday.AddDays(firstDayOfWeek), date.StartOfWeek(DayOfWeek.Monday));
    }

    [Fact]
    public void A_deep_copy_keeps_types_and_shares_nothing_that_can_change()
    {
        // The same list sits under two keys, and the copy must hold one new list under both.
        var row = new List<int> { 1 };
        var original = new Dictionary<string, object> { ["row"] = row, ["again"] = row };

        var copy = Utils.CloneObjectSerializable(original);
        Assert.IsType<List<int>>(copy["row"]).Add(2);

        Assert.Single(row);
        Assert.Same(copy["row"], copy["again"]);
    }
}

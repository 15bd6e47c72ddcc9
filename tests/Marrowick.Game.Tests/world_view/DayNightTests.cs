/*
 * Pins the daylight curve for dawn at 7 and dusk at 22: half light comes 14 min 24 s, a hundredth
 * of a day, after either hour, and whole days in the time are ignored.
 */
namespace Marrowick.Tests.WorldViewTests;

public sealed class DayNightTests
{
    [Theory]
    [InlineData("07:00:00", 0)]
    [InlineData("07:14:24", 0.5)]
    [InlineData("1.12:00:00", 1)]
    [InlineData("22:14:24", 0.5)]
    [InlineData("2.03:00:00", 0)]
    public void Daylight_ramps_up_after_dawn_and_down_after_dusk(string time, float daylight) => Assert.Equal(
        daylight,
        DayNightVisualService.GetNightIntensity(TimeSpan.Parse(time, null), new GameDayTime(7), new GameDayTime(22)),
        tolerance: 0.001f);
}

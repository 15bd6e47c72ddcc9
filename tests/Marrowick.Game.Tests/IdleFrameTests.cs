using Marrowick.Tests.ProgressTests;

namespace Marrowick.Tests;

public sealed class IdleFrameTests
{
    private const int Frames = 600;

    // Paused, and on a device clock that stands still, nothing changes: no countdown moves and no offer comes or goes.
    // Only the time stamp is saved, every five seconds, and that frame may allocate. Seen over the offline income, over
    // the new offers, and in the shop.
    [Theory]
    [InlineData]
    [InlineData("AcceptButton")]
    [InlineData("AcceptButton", "SkipButton", "ShopButton")]
    public void A_paused_inn_with_offers_on_show_allocates_nothing_and_lays_out_nothing_between_its_saves(params string[] clicks)
    {
        using var game = TestGame.Boot();

        // Two hours after registering, the player is offered bundles, whose countdowns and conditions run every tick.
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal("Location1", Get.Service<LocationLoadService>().CurrentLocationId);
        Assert.NotEmpty(Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel);
        game.ClickThrough(clicks);

        Get.Service<TimePauseService>().TogglePause(true, game);
        game.Run(seconds: 10);

        var progressFile = game.FileIn("progress.bin");
        var (lastWrite, layouts, saves) = (File.GetLastWriteTimeUtc(progressFile), CanvasRoot.LayoutPasses, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Step(GameSession.FrameSeconds);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (File.GetLastWriteTimeUtc(progressFile) is var written && written != lastWrite)
                (lastWrite, saves) = (written, saves + 1);
            else
                Assert.True(allocated == 0, $"Frame {frame} allocated {allocated} bytes.");
        }

        Assert.Equal(2, saves);
        Assert.Equal(layouts, CanvasRoot.LayoutPasses);
    }
}

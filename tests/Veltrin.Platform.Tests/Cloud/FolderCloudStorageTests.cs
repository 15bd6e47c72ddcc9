/*
 * Checks that a cloud kept in a folder is shared by devices of one account, and that a failed load
 * is told apart from an empty cloud. SignIn stands for one device; Load starts a load and
 * AwaitLoad polls until the outcome is reported.
 */
using Veltrin.Platform.Cloud;

namespace Veltrin.Platform.Tests;

public sealed class FolderCloudStorageTests : PlatformTest
{
    [Fact]
    public void Devices_of_one_account_share_a_copy_and_others_do_not()
    {
        using var first = SignIn(Folder, "ada");
        (first.Progress, first.AppVersion) = ("AAAA", "1.2");
        first.Save();
        Assert.True(Load(first));

        using var second = SignIn(Folder, "ada");
        Assert.True(Load(second));
        Assert.Equal(("AAAA", "1.2"), (second.Progress, second.AppVersion));

        // An account without a copy loads successfully with empty progress and version "0"; a load
        // that cannot tell must fail instead.
        using var stranger = SignIn(Folder, "bob");
        Assert.True(Load(stranger));
        Assert.Equal(("", "0"), (stranger.Progress, stranger.AppVersion));
    }

    [Fact]
    public void No_folder_a_missing_one_or_half_a_file_is_never_taken_for_an_empty_cloud()
    {
        using var none = SignIn(null, "ada");
        Assert.False(none.IsSignedIn);
        Assert.False(Load(none));
        // Having no folder is a choice and stays silent, while the missing folder and the cut-off
        // file below bring one complaint each.
        Assert.Empty(Complaints);

        using var unplugged = SignIn(Path.Combine(Folder, "gone"), "ada");
        Assert.False(Load(unplugged));

        WriteFile("cloud-save-ada.json", """{"Progress":"AA""");
        using var halfSynchronised = SignIn(Folder, "ada");
        Assert.False(Load(halfSynchronised));
        Assert.Equal(2, Complaints.Count);
    }

    [Fact]
    public void A_load_that_a_save_overtook_does_not_bring_the_old_copy_back()
    {
        using var cloud = SignIn(Folder, "ada");

        // The load is under way but unpolled when the save comes, so its result is out of date and
        // must be reported as failed.
        cloud.Load();
        cloud.Progress = "newer";
        cloud.Save();

        Assert.False(AwaitLoad(cloud));
        Assert.Equal("newer", cloud.Progress);
    }

    private static FolderCloudStorage SignIn(string? folder, string account)
    {
        var cloud = new FolderCloudStorage(folder, account);
        cloud.Initialize();
        return cloud;
    }

    private static bool Load(ICloudStorage cloud)
    {
        cloud.Load();
        return AwaitLoad(cloud);
    }

    private static bool AwaitLoad(ICloudStorage cloud)
    {
        bool? outcome = null;
        // The handler is added after the load was started, which relies on the outcome being
        // reported from Poll and not before. If none arrives within Patience, the NotNull check
        // fails the test.
        cloud.LoadCompleted += success => outcome = success;
        SpinWait.SpinUntil(HasOutcome, Patience);
        return Assert.NotNull(outcome);

        bool HasOutcome()
        {
            cloud.Poll(realSeconds: 0);
            return outcome is not null;
        }
    }
}

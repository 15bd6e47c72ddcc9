/*
 * Checks that journals write nothing before consent and afterwards keep their newest lines within
 * two size-limited files.
 */
using Veltrin.Platform.Analytics;

namespace Veltrin.Platform.Tests;

public sealed class JournalTests : PlatformTest
{
    [Fact]
    public void A_journal_begins_with_consent_and_never_outgrows_two_files()
    {
        var folder = Path.Combine(Folder, "journals");
        using var journals = new Journals(folder, maxBytes: 1000);
        // Recorded without consent, so even the flush must not create the folder.
        journals.Record("log", "too early");
        journals.Flush();
        Assert.False(Directory.Exists(folder));

        journals.HasConsent = true;
        for (var i = 0; i < 200; i++)
            journals.Record("log", $"line {i}", float.NaN);

        journals.Flush();
        Assert.Equal([true, true], Directory.GetFiles(folder).Select(file => new FileInfo(file).Length <= 1000));
        Assert.Contains("line 199", File.ReadLines(journals.PathOf("log")).Last());
    }
}

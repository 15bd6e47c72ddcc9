using System.CommandLine;

namespace Marrowick.Tools.Check;

/// <summary><c>check</c>: reads all content and holds it against every <see cref="IContentRule"/>.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "The content folder, if not the packaged one." };
        var command = new Command("check", "Checks all content; names the file, key and reason of each fault.") { content.AcceptExistingOnly() };
        command.SetAction(arguments =>
        {
            var options = new SessionOptions();
            var faults = FindFaults(arguments.GetValue(content) is { } folder ? options with { ContentFolder = folder.FullName } : options);
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);

            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} faults in the content.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static IReadOnlyList<string> FindFaults(SessionOptions options)
    {
        var report = new ContentReport();
        using var session = new GameSession(options);
        report.Try(session.Launch);
        if (report.Faults.Count > 0)
            return report.Faults;

        session.Run(seconds: 1);
        foreach (var rule in Implementations.Of<IContentRule>())
            report.Try(() => rule.Check(report));

        // Content that cannot be read is usually met by a rule as well; what else went wrong is worth knowing too.
        foreach (var error in session.Errors.Where(error => !report.Faults.Any(error.Contains)))
            report.Add(error);

        return report.Faults;
    }
}

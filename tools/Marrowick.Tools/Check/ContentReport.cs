namespace Marrowick.Tools.Check;

/// <summary>A rule that the content must keep. Every class that implements this is run, inside the booted game.</summary>
public interface IContentRule
{
    void Check(ContentReport report);
}

/// <summary>The faults that the rules have found, each with its file, key and reason.</summary>
public sealed class ContentReport
{
    private readonly List<string> _faults = [];

    public IReadOnlyList<string> Faults => _faults;

    public void Fault(string file, string key, string reason) => Add($"{file}: {key}: {reason}");

    /// <summary>Reports a fault unless the condition holds, and passes the condition on.</summary>
    public bool Require(bool condition, string file, string key, string reason)
    {
        if (!condition)
            Fault(file, key, reason);

        return condition;
    }

    /// <summary>Reports every id that stands more than once.</summary>
    public void RequireUnique<T>(IEnumerable<T> ids, string file, string key)
        where T : notnull
    {
        foreach (var (id, _) in ids.CountBy(id => id).Where(counted => counted.Value > 1))
            Fault(file, key, $"'{id}' stands more than once");
    }

    /// <summary>Reports a text that the English sheet lacks; another rule holds the other languages against English.</summary>
    public void RequireText(string key, ESheet sheet) => Require(Lang.Has(key, sheet), $"texts/EN/{sheet}.yaml", key, "the text is missing");

    public void RequireIcon(Sprite? icon, string file, string key) =>
        Require(icon is { IsAvailable: true }, file, key, icon is null ? "there is no icon" : $"there is no picture {icon.Path}");

    /// <summary>Runs a piece of checking; content that cannot even be read is one more fault.</summary>
    public void Try(Action check)
    {
        try
        {
            check();
        }
        catch (ContentException exception)
        {
            Add(exception.Message);
        }
    }

    internal void Add(string fault) => _faults.AddIfUnique(fault);
}

namespace Marrowick.Core;

/// <summary>Holds scaled time still while any source asks for a pause.</summary>
public sealed class TimePauseService : Service
{
    private readonly HashSet<object> _pauseSources = new(ReferenceEqualityComparer.Instance);

    /// <summary>The last release sets the time factor to 1, whatever game speed was in force.</summary>
    public void TogglePause(bool pause, object source)
    {
        if (pause)
        {
            if (_pauseSources.Add(source))
                Time.Factor = 0;

            return;
        }

        _pauseSources.Remove(source);
        if (_pauseSources.Count == 0)
            Time.Factor = 1;
    }
}

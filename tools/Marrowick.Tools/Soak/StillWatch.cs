namespace Marrowick.Tools.Soak;

/// <summary>
/// Remembers since when each character has stood in one spot in one state. It must see them every frame: a guest
/// whose evening goes round in half an hour, between a chair and its door, looks the same at every full hour.
/// </summary>
public sealed class StillWatch(TimeSpan stuckAfter)
{
    private readonly Dictionary<object, (Vector3 Position, object State, TimeSpan Since)> _still = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _gone = [];

    /// <summary>Notes where a character stands now; one that is <paramref name="busy"/> on purpose is never still.</summary>
    public void See(object character, Vector3 position, object state, TimeSpan now, bool busy = false)
    {
        _seen.Add(character);
        if (!_still.TryGetValue(character, out var last) || busy || Vector3.Distance(last.Position, position) > 0.01f || !last.State.Equals(state))
            _still[character] = (position, state, now);
    }

    /// <summary>Forgets the characters not seen since the last call, who are gone.</summary>
    public void Sweep()
    {
        _gone.Clear();
        _gone.AddRange(_still.Keys.Where(character => !_seen.Contains(character)));
        foreach (var character in _gone)
            _still.Remove(character);

        _seen.Clear();
    }

    public void Clear()
    {
        _still.Clear();
        _seen.Clear();
    }

    /// <summary>When the character began to stand still, if it has stood so for too long.</summary>
    public TimeSpan? StuckSince(object character, TimeSpan now) =>
        _still.TryGetValue(character, out var last) && now - last.Since >= stuckAfter ? last.Since : null;
}

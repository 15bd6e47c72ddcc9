namespace Marrowick.Tools.Shots;

/// <summary>One picture: a window's is named after its popup type, a location's after its id.</summary>
/// <param name="Name">The name of the file, without ".png".</param>
/// <param name="Arrange">Brings a newly started game to the state to be shown.</param>
public sealed record Shot(string Name, Action<GameSession> Arrange)
{
    /// <summary>Changes how the game is started: another date, a newcomer, the debug tools.</summary>
    public Func<SessionOptions, SessionOptions> Setup { get; init; } = options => options;

    /// <summary>Whether the boot is played to its end before <see cref="Arrange"/>. If not, no frame has been played.</summary>
    public bool WaitsForBoot { get; init; } = true;

    /// <summary>The real seconds played after <see cref="Arrange"/>, for windows to finish opening.</summary>
    public float SettleSeconds { get; init; } = 1;
}

/// <summary>The shots of one area of the game. Every implementation in this assembly is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

namespace Marrowick.Tests;

/// <summary>Tests that each play in a game of their own: booted before the test, and closed and checked after it.</summary>
public abstract class GameTests(SessionOptions? options = null) : IDisposable
{
    protected TestGame Game { get; } = TestGame.Boot(options);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}

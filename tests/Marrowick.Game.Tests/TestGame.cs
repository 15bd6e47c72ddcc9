global using Marrowick.Tools;

namespace Marrowick.Tests;

/// <summary>The real game, for one test. An error in its log fails the test unless the test expected it.</summary>
public sealed class TestGame(SessionOptions? options = null) : GameSession(options)
{
    /// <summary>A new game, played up to its first playable frames.</summary>
    public static TestGame Boot(SessionOptions? options = null)
    {
        var game = new TestGame(options);
        try
        {
            game.Start();
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>Collects the messages of a type that either bus carries from now on, until the game ends.</summary>
    public static List<T> Listen<T>()
        where T : EventBase
    {
        List<T> heard = [];
        ServiceEventBus.Subscribe<T>(heard.Add);
        ViewEventBus.Subscribe<T>(heard.Add);
        return heard;
    }

    /// <summary>Asserts that an error holding this text has been logged, and forgives it.</summary>
    public void ExpectError(string text) => Assert.True(ForgetErrors(text) > 0, $"No logged error holds \"{text}\".");

    public override void Dispose()
    {
        Close();
        Assert.True(Errors.Count == 0, $"{Errors.Count} errors were logged:\n{string.Join('\n', Errors.Distinct().Take(3))}");
    }

    private void Close() => base.Dispose();
}

namespace Veltrin.Engine.Tests;

/// <summary>A running engine with an empty stage, for each test. An error left in <see cref="Errors"/> fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1 / 64f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("engine-test-");

    protected EngineTest()
    {
        Log.Written += Record;
        Start();
    }

    protected List<string> Errors { get; } = [];

    /// <summary>The data folder.</summary>
    protected string Folder => _folder.FullName;

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= Record;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>A new node on the stage.</summary>
    protected static Node Live(string name = "Node") => Stage.Root.Add(new Node(name));

    protected static void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(seconds);
    }

    protected static void Play(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>The bytes that so many frames allocate.</summary>
    protected static long AllocatedIn(int frames, Action? eachFrame = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            Step();
            eachFrame?.Invoke();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Asserts that an error holding this text has been logged, and forgives it.</summary>
    protected void ExpectError(string text) => Assert.NotEqual(0, Errors.RemoveAll(error => error.Contains(text)));

    /// <summary>Starts a new run over the same data folder, and over another content folder when one is given.</summary>
    protected void Restart(string? contentFolder = null)
    {
        Runtime.Shutdown();
        Start(contentFolder);
    }

    private void Start(string? contentFolder = null)
    {
        var options = new RuntimeOptions { DataFolder = Folder, Seed = 1 };
        Runtime.Start(options with { ContentFolder = contentFolder ?? options.ContentFolder });
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}

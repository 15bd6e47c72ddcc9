namespace Veltrin.Engine;

/// <summary>
/// Asks the host to give memory back to the system once much of what the game held has been let go of, as when one
/// location is left for another. The host does so after the next picture, whose drawing makes what waited to be seen.
/// </summary>
public static class Memory
{
    static Memory() => Runtime.ResetOnShutdown(() => IsTidyDue = false);

    /// <summary>Whether a tidy has been asked for and not yet done. Without a host nothing does it.</summary>
    public static bool IsTidyDue { get; private set; }

    public static void TidyAfterNextPicture() => IsTidyDue = true;

    /// <summary>For the host: says whether a tidy is due, and counts it as done.</summary>
    public static bool TakeTidy()
    {
        var isDue = IsTidyDue;
        IsTidyDue = false;
        return isDue;
    }
}

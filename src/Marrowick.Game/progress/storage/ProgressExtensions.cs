namespace Marrowick.Progress;

/// <summary>Figures that follow from a progress record.</summary>
public static class ProgressExtensions
{
    /// <summary>The stars of all saved locations together.</summary>
    public static int TotalStars(this PlayerProgressData progress)
    {
        var stars = 0;
        foreach (var (_, location) in progress.Locations)
            stars += location.Stars;

        return stars;
    }
}

namespace Veltrin.Platform.Ads;

/// <summary>One video on the screen. Watched to its end it pays; closed early it does not. Only the first ending counts.</summary>
public sealed class VideoScreening(TimeSpan length, Action<bool> ended)
{
    public TimeSpan Length => length;

    public bool IsOver { get; private set; }

    public void Finish() => End(true);

    public void Close() => End(false);

    private void End(bool isWatched)
    {
        if (IsOver)
            return;

        IsOver = true;
        ended(isWatched);
    }
}

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>
/// Some X servers hand the window each click twice, the copy straight behind the click, where it stands as a second
/// press and release at the same spot. The copy may be read along with the click, or only when the next frame reads
/// the window's events, however long that frame took; either way it is dropped. A press at that spot after the pointer
/// has moved, or after a further frame, is the player's.
/// </summary>
public sealed class ClickEchoFilter
{
    // No hand presses again this soon after letting go, however many frames have read events meanwhile.
    private const ulong EchoNanoseconds = 15_000_000;

    private bool _isDown;
    private (ulong Time, Vector2 Position) _lastRelease;
    private int _pumpsSinceRelease = int.MaxValue;

    /// <summary>Whether a press or a release of the button is the player's, to be passed on.</summary>
    public bool Accepts(bool down, ulong timestamp, Vector2 position)
    {
        if (down)
        {
            var isEcho = position == _lastRelease.Position
                && (_pumpsSinceRelease <= 1 || timestamp - _lastRelease.Time <= EchoNanoseconds);
            _isDown = !isEcho;
            return _isDown;
        }

        if (!_isDown)
            return false;

        _isDown = false;
        (_lastRelease, _pumpsSinceRelease) = ((timestamp, position), 0);
        return true;
    }

    /// <summary>The pointer moved: what is pressed next is a new click, wherever it is.</summary>
    public void Moved(Vector2 position)
    {
        if (position != _lastRelease.Position)
            _pumpsSinceRelease = int.MaxValue;
    }

    /// <summary>The events that the window had for this frame have all been read.</summary>
    public void EndPump()
    {
        if (_pumpsSinceRelease < int.MaxValue)
            _pumpsSinceRelease++;
    }
}

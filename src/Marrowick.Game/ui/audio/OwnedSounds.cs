namespace Marrowick.UI;

/// <summary>The sources that one owner started and that still play. One that the pool takes back is forgotten.</summary>
internal sealed class OwnedSounds
{
    private readonly List<AudioSourceShell> _sources = [];

    public void Play(AudioClipShell? shell, Vector3 position)
    {
        if (Get.Service<AudioService>().Play(shell, position) is not { } source)
            return;

        _sources.Add(source);
        source.AddOnReleaseHandler(() => _sources.Remove(source));
    }

    public void ReleaseAll()
    {
        while (_sources is [var first, ..])
        {
            _sources.RemoveAt(0);
            first.Release();
        }
    }
}

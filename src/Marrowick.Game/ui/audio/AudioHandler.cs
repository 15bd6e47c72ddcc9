namespace Marrowick.UI;

/// <summary>Plays sounds by key for anybody who asks. A key that has no sound is silent.</summary>
public sealed class AudioHandler(AudioSceneSpawner missClick, AudioSceneSpawner hardCurrency) : SceneSingleton<AudioHandler>
{
    private readonly AudioSceneSpawner _missClick = missClick;
    private readonly Dictionary<string, AudioSceneSpawner> _spawners = [];
    private readonly ServiceEventDispatcher _events = new();

    public static void Play(string key) => Find()?._spawners.GetValueOrDefault(key)?.PlaySound();

    public static AudioSourceShell? Play(AudioClipShell? shell, Vector3 position) =>
        Get.Service<AudioService>().Play(shell, position);

    /// <summary>The sound of a tap that selects nothing.</summary>
    public static void PlayMissClick() => Find()?._missClick.PlaySound();

    /// <summary>Gives a key its sound, unless it has one.</summary>
    public void Add(AudioPair pair) => _spawners.TryAdd(pair.Key, pair.Source);

    protected override void Init() => _events.SubscribeOnView<EventAudioTrigger>(OnAudioTrigger);

    protected override void OnDestroy()
    {
        _events.Shutdown();
        base.OnDestroy();
    }

    private void OnAudioTrigger(EventAudioTrigger trigger)
    {
        if (trigger.IsHardCurrency)
            hardCurrency.PlaySound();
        else
            Play(trigger.Key);
    }
}

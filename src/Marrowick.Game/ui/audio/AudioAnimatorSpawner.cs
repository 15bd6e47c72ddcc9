namespace Marrowick.UI;

/// <summary>Plays a sound at the animator from the moment it enters a state.</summary>
public sealed class AudioAnimatorSpawner(AudioClipShell? shell) : StateHook
{
    private readonly OwnedSounds _sounds = new();

    public bool ReleaseOnExitState { get; init; } = true;

    public override void OnEnter(Animator animator)
    {
        _sounds.ReleaseAll();
        _sounds.Play(shell, animator.Node.Position);
    }

    public override void OnExit(Animator animator)
    {
        if (ReleaseOnExitState)
            _sounds.ReleaseAll();
    }

    public override void OnDisable(Animator animator) => _sounds.ReleaseAll();
}

/// <summary>Has the selective spawner beside the animator play one of its sounds for as long as a state lasts.</summary>
public sealed class SelectiveAudioAnimatorSpawner(string key) : StateHook
{
    private SelectiveAudioSceneSpawner? _spawner;

    public override void OnEnter(Animator animator)
    {
        _spawner ??= animator.Node.Get<SelectiveAudioSceneSpawner>();
        _spawner?.PlaySoundById(key);
    }

    public override void OnExit(Animator animator) => _spawner?.StopSound();
}

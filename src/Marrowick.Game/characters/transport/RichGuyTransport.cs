namespace Marrowick.Characters;

/// <summary>The VIP guest's carriage. It stays at its point; arriving and leaving are its animation.</summary>
public sealed class RichGuyTransport(Animator animator, float richGuySpawnDelay, float escapeReleaseDelay, Node characterExitPos)
    : Component, IScenePoolObject
{
    private bool _isLeaving;

    public float GetCharacterSpawnDelay() => richGuySpawnDelay;

    public Vector3 GetCharacterExitPos() => characterExitPos.Position;

    public void SetLeaving(bool leaving)
    {
        _isLeaving = leaving;
        animator.SetBool(CharacterParameters.IsLeaving, leaving);
    }

    public void Escape()
    {
        if (_isLeaving)
            return;

        SetLeaving(true);
        this.After(escapeReleaseDelay, () => this.Release());
    }

    // It may have been told to leave while it lay in the pool, by a guest who outlasted the location.
    public void OnSpawnFromPool() => SetLeaving(false);

    public void OnReturnToPool() => SetLeaving(false);
}

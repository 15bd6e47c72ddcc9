namespace Marrowick.Characters;

/// <summary>Shows an employee's talk bubble when the animation gives the cue.</summary>
public sealed class CharacterTalkAnimationListener(EmployeeCharacterView character, string talkingKey) : Component
{
    public const string Cue = nameof(ShowSpeechBubble);

    public void ShowSpeechBubble() => character.Origin?.TriggerTalkBubble(talkingKey);

    protected override void OnAwake() => character.Animator.Cued += cue =>
    {
        if (cue == Cue)
            ShowSpeechBubble();
    };
}

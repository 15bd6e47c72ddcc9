namespace Marrowick.Progression;

/// <summary>View bus: asks the portrait to show a mentor in a mood.</summary>
public sealed class EventRequestMentorEmotion : EventBase
{
    public MentorType MentorType { get; init; }

    public MentorEmotions MentorEmotion { get; init; }
}

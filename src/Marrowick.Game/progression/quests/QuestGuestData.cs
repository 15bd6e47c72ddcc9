namespace Marrowick.Progression;

/// <summary>A speaker in the quest log: portrait, name and what is said.</summary>
public sealed class QuestGuestData
{
    public const string MentorBackColor = "#879A5D";

    public Sprite? Icon { get; init; }

    public Sprite? InvitationIcon { get; init; }

    public required string IconBackColorHash { get; init; }

    public required LocalizationPair NameLocPair { get; init; }

    public required LocalizationPair SpeechLocPair { get; init; }
}

namespace Marrowick.Progression;

/// <summary>The active quest book, as the quest log watches it.</summary>
public sealed class QuestBook(QuestBookData data)
{
    public QuestBookData Data { get; } = data;

    /// <summary>Every task of the book has been claimed.</summary>
    public EventVariable<bool> IsCompleted { get; } = new(false);

    public EventVariable<bool> IsStartStoryWatched { get; } = new(false);

    // TODO(#7): LocationIcon, GetGuestData(), GetResponseData()
}

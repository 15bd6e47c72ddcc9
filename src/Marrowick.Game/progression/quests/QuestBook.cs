namespace Marrowick.Progression;

/// <summary>The active quest book, as the quest log watches it.</summary>
public sealed class QuestBook(QuestBookData data)
{
    public const string GuestBackColor = "#929884";

    private Sprite? _locationIcon;

    public QuestBookData Data { get; } = data;

    /// <summary>Every task of the book has been claimed.</summary>
    public EventVariable<bool> IsCompleted { get; } = new(false);

    public EventVariable<bool> IsStartStoryWatched { get; } = new(false);

    /// <summary>The emblem of the location the book belongs to.</summary>
    public Sprite? LocationIcon => _locationIcon ??= Get.Service<LocationLoadService>().CurrentLocationInfo?.GetLocationEmblem();

    /// <summary>The guest who asks.</summary>
    public QuestGuestData GetGuestData() => new()
    {
        Icon = Get.Settings.IconSettings.QuestBookGuestIcons.Find(Data.GuestIcon),
        IconBackColorHash = GuestBackColor,
        NameLocPair = new LocalizationPair { Key = Data.GuestName, ESheet = ESheet.Questbook },
        SpeechLocPair = new LocalizationPair { Key = Data.Description, ESheet = ESheet.Questbook },
    };

    /// <summary>The mentor who answers.</summary>
    public QuestGuestData GetResponseData() => new()
    {
        Icon = Get.Settings.IconSettings.QuestBookGuestIcons.Find(Data.ResponseMentor.ToString()),
        IconBackColorHash = QuestGuestData.MentorBackColor,
        NameLocPair = new LocalizationPair { Key = Data.ResponseMentor.ToString(), ESheet = ESheet.Characters },
        SpeechLocPair = new LocalizationPair { Key = Data.ResponseDescription, ESheet = ESheet.Questbook },
    };
}

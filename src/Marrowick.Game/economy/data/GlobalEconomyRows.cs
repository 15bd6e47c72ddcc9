namespace Marrowick.Economy;

/// <summary>A named constant. The value is text, parsed by whoever reads it.</summary>
public sealed class GameConstantEconomy
{
    public string Id { get; init; } = "";

    public string Value { get; init; } = "";
}

/// <summary>The progress, 0 to 1 and ascending, at which a location earns each of its stars.</summary>
public sealed class StarEconomyData
{
    public string LocationId { get; init; } = "";

    public float[] LocationStarsDistribution { get; init; } = [0.1f, 0.3f, 0.48f, 0.71f, 1f];
}

/// <summary>The rating shown for a total number of stars.</summary>
public sealed class StarRelatedData
{
    public int StarAmount { get; init; }

    public float Rating { get; init; }
}

/// <summary>What a manager does, and in which kinds of location.</summary>
public sealed class ManagerTypeLocationsTypeDictionary
{
    public ManagerOfferType ManagerOfferType { get; init; }

    public ManagerOfferBonusType ManagerOfferBonusType { get; init; }

    public List<LocationType> LocationTypes { get; init; } = [];
}

/// <summary>A mentor's invitation to the next location.</summary>
public sealed class LocationInvitationData
{
    public string LocationId { get; init; } = "";

    public MentorType MentorType { get; init; }

    public string MentorSpeech { get; init; } = "";

    public string LocationIcon { get; init; } = "";

    public string PopupTitle { get; init; } = "";

    public string TravelDescription { get; init; } = "";

    public QuestGuestData GetQuestBookData() => new()
    {
        Icon = Get.Settings.IconSettings.QuestBookGuestIcons.Find(MentorType.ToString()),
        IconBackColorHash = QuestGuestData.MentorBackColor,
        InvitationIcon = Get.Settings.IconSettings.QuestBookLocationIcons.Find(LocationIcon),
        NameLocPair = new LocalizationPair { Key = MentorType.ToString(), ESheet = ESheet.Characters },
        SpeechLocPair = new LocalizationPair { Key = MentorSpeech, ESheet = ESheet.Questbook },
    };
}

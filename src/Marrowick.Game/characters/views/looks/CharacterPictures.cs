namespace Marrowick.Characters;

/// <summary>The still pictures of characters, which are taken from their models.</summary>
public static class CharacterPictures
{
    public const string RichGuy = "pictures/people/RichGuy";
    public const string Manager = "pictures/people/Manager";

    public static string Pet(CardType pet) => $"pictures/pets/{pet}";

    public static string Guest(GuestCharacterSkinType look) => $"pictures/guests/{look}";

    public static string Employee(BuildingServiceType service) => $"pictures/employees/{service}";

    public static string PaidOffer(ManagerOfferType offer) => $"pictures/managers/{offer}";

    /// <summary>Head and shoulders.</summary>
    public static string Mentor(MentorType mentor) => $"pictures/mentors/{mentor}";

    /// <summary>Head and shoulders of a quest book's guest.</summary>
    public static string QuestGuest(string guest) => $"pictures/questguests/{guest}";
}

namespace Marrowick.Characters;

/// <summary>A guest's look and the skin that shows it.</summary>
public sealed record GuestSkinTemplatesPair(GuestCharacterSkinType Type, Template<GuestCharacterSkin> Template);

/// <summary>The base body for one skin tone.</summary>
public sealed record GuestCharacterPair(SkinToneType Type, Template<GuestCharacterView> View);

/// <summary>The base bodies of one gender.</summary>
public sealed class GuestCharacterSkinToneList : List<GuestCharacterPair>;

/// <summary>Complete views, of which one is drawn in place of a body and a skin.</summary>
public sealed record GuestCharacterViewList(IReadOnlyList<Template<GuestCharacterView>> Views);

/// <summary>The kinds of guest that have views of their own.</summary>
public sealed class CustomGuestViewDictionary : SerializableDictionary<InteractableObjectActorType, GuestCharacterViewList>;

/// <summary>How the staff of one service look wherever a location does not say otherwise.</summary>
public sealed record ServiceBuildingEmployeeTemplates(Template<EmployeeCharacterView> DefaultTemplate);

/// <summary>The staff of every service.</summary>
public sealed class EmployeeTemplatesDictionary : SerializableDictionary<BuildingServiceType, ServiceBuildingEmployeeTemplates>;

/// <summary>A hired manager's view.</summary>
public sealed record PaidOfferCharacterTemplatesPair(ManagerOfferType Type, Template<PaidOfferCharacterView> Template);

/// <summary>A pet card's view.</summary>
public sealed record PetTemplatesPair(CardType PetType, Template<PetCharacterView> Template);

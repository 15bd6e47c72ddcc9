namespace Marrowick.Core;

/// <summary>The scene objects that the rules spawn. The scenes fill it in when they register.</summary>
public sealed class TemplateSettings
{
    public VisualTemplates Visual { get; } = new();

    public GameplayTemplates Gameplay { get; } = new();
}

/// <summary>Signs, effects and looks.</summary>
public sealed class VisualTemplates
{
    public Template<BuildingEmployeeSign> NeedEmployeeSign { get; set; } = null!;

    public Template<BuildingEmployeeSign> EmployeesAwaySign { get; set; } = null!;

    public Template<SimpleVFX> FX_GuestInteractTeleport { get; set; } = null!;

    public Template<SimpleVFX> FX_CharacterIncome { get; set; } = null!;

    public Template<SimpleVFX> FX_BuildingUpgrade { get; set; } = null!;

    public Template<SimpleVFX> FX_HireEmployee { get; set; } = null!;

    public Template<EpicServiceItemView> EpicServiceInteractableVFX { get; set; } = null!;

    public List<GuestSkinTemplatesPair> GuestCharacterSkinsRegular { get; } = [];

    public List<GuestSkinTemplatesPair> GuestCharacterSkinsUnlockable { get; } = [];

    public Template<RichGuyTransport> RichGuyTransport { get; set; } = null!;

    /// <summary>The marker over the one building that a tutorial lets the player select.</summary>
    public Template<BuildingSelectSign> BuildingSelectSign { get; set; } = null!;

    /// <summary>Models for a live portrait; each has a trigger for every one of the <see cref="MentorEmotions"/>.</summary>
    public OrderedDictionary<MentorType, Template<Animator>> MentorModels { get; } = [];
}

/// <summary>Characters and things to tap.</summary>
public sealed class GameplayTemplates
{
    /// <summary>A coin chest buried outdoors, and one under a roof.</summary>
    public Template<ExtraCoinsChestView> ExtraCoinsChestView { get; set; } = null!;

    public Template<ExtraCoinsChestView> ExtraCoinsChestViewInterior { get; set; } = null!;

    public GuestCharacterSkinToneList GuestCharacterMale { get; } = [];

    public GuestCharacterSkinToneList GuestCharacterFemale { get; } = [];

    public CustomGuestViewDictionary CustomGuestCharacterView { get; } = [];

    public EmployeeTemplatesDictionary EmployeeCharacterViews { get; } = [];

    public Template<RichGuyCharacterView> RichGuyCharacterView { get; set; } = null!;

    public Template<ManagerCharacterView> ManagerCharacterView { get; set; } = null!;

    public List<PaidOfferCharacterTemplatesPair> PaidOfferCharacterViews { get; } = [];

    public List<PetTemplatesPair> PetCharacterViews { get; } = [];
}

namespace Marrowick.Characters;

/// <summary>The view model of an employee.</summary>
public sealed class EmployeeCharacterViewOrigin : CharacterViewOrigin;

/// <summary>The view model of the VIP guest.</summary>
public sealed class RichGuyCharacterViewOrigin : CharacterViewOrigin;

/// <summary>The view model of a hired manager.</summary>
public sealed class PaidOfferCharacterViewOrigin : CharacterViewOrigin
{
    public EventVariable<bool> CanPlaySpecialAnimation { get; } = new(false);
}

/// <summary>The view model of a pet.</summary>
public sealed class PetCharacterViewOrigin : CharacterViewOrigin
{
    public CardType CardType { get; set; }
}

/// <summary>The view model of the inn's manager.</summary>
public sealed class ManagerCharacterViewOrigin : CharacterViewOrigin
{
    public EventVariable<bool> IsAngry { get; } = new(false);
}

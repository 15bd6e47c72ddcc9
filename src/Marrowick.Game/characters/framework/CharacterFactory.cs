/*
 * Builds a character from its type argument and gives the view the character's view origin.
 * CreateCharacter picks the kind; guests go through Guest, which also hands the view to the
 * character, and the other kinds through Bind. A view that is missing or of another class is
 * passed over, and the character is returned unbound.
 */
namespace Marrowick.Characters;

/// <summary>Makes a character of one of the six kinds and binds its view.</summary>
public sealed class CharacterFactory
{
    public T? CreateCharacter<T>(int id, Vector3 position, ICharacterView? view, object[] args)
        where T : class, ICharacter
    {
        // Matches the type name without its namespace. A type with no arm here yields null, which
        // SpawnCharacter turns into an ArgumentException. Only the guest and paid offer arms read
        // args[0], so args may be empty for the rest.
        ICharacter? character = typeof(T).Name switch
        {
            nameof(GuestCharacter) => Guest(id, position, view, (InteractableObjectActorType)args[0]),
            nameof(EmployeeCharacter) => Bind<EmployeeCharacter, EmployeeCharacterViewOrigin, EmployeeCharacterView>(
                new EmployeeCharacter(id, position), view),
            nameof(RichGuyCharacter) => Bind<RichGuyCharacter, RichGuyCharacterViewOrigin, RichGuyCharacterView>(
                new RichGuyCharacter(id, position), view),
            nameof(PaidOfferCharacter) => Bind<PaidOfferCharacter, PaidOfferCharacterViewOrigin, PaidOfferCharacterView>(
                new PaidOfferCharacter(id, position, (ManagerOfferType)args[0]), view),
            nameof(PetCharacter) => Bind<PetCharacter, PetCharacterViewOrigin, PetCharacterView>(new PetCharacter(id, position), view),
            nameof(ManagerCharacter) => Bind<ManagerCharacter, ManagerCharacterViewOrigin, ManagerCharacterView>(
                new ManagerCharacter(id, position), view),
            _ => null,
        };
        return character as T;
    }

    private static GuestCharacter Guest(int id, Vector3 position, ICharacterView? view, InteractableObjectActorType actorType)
    {
        var guest = new GuestCharacter(id, position, actorType);
        // A view whose node is destroyed is not bound, so CurrentView stays null.
        if (view is GuestCharacterView { Node.IsDestroyed: false } guestView)
        {
            guestView.SetOrigin(guest.ViewOrigin);
            guest.SetCurrentView(guestView);
        }

        return guest;
    }

    private static TCharacter Bind<TCharacter, TOrigin, TView>(TCharacter character, ICharacterView? view)
        where TCharacter : BaseCharacter<TOrigin>
        where TOrigin : CharacterViewOrigin
        where TView : GenericCharacterView<TOrigin>
    {
        if (view is TView own)
            own.SetOrigin(character.ViewOrigin);

        return character;
    }
}

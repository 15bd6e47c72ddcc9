/*
 * Fills the template settings with the guests, staff, pets, managers, special visitors and mounts
 * that the game spawns, and defines the card pictures for unlockable guests and pets. Register
 * walks the look tables and wraps builders from the other character classes in templates. Ordinary
 * guests come in two halves: BaseBody makes a bare, animated body, and SkinTemplate makes the
 * clothes that go on it. Managers and transports looked up by path go to the asset catalog instead
 * of the settings.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Characters;

/// <summary>Hands the rules the people and mounts that they spawn.</summary>
internal static class CharacterCatalog
{
    private static readonly Color CardOutline = Color.Hex(0x4a2c18);

    // Animals are seen from half aside, where their snouts, tails and legs show; face on they are all chest.
    private static readonly ModelFraming PetFraming = new(60, 14);

    // A visitor from the knees up, so that the hat and the clothes fill the card.
    private static readonly ModelFraming VisitorFraming = ModelFraming.Portrait with { Focus = (Up(0.85), 0.6f) };

    /// <summary>
    /// Meant for fresh settings: a second run would Add the same pairs again, while entries set by
    /// key would just be replaced.
    /// </summary>
    public static void Register(TemplateSettings templates)
    {
        // Regular looks get a skin but no card picture, unlike the unlockable ones below.
        foreach (var look in Looks.Regular)
            templates.Visual.GuestCharacterSkinsRegular.Add(new GuestSkinTemplatesPair(look.Type, SkinTemplate(look)));
        foreach (var look in Looks.Unlockable)
        {
            templates.Visual.GuestCharacterSkinsUnlockable.Add(new GuestSkinTemplatesPair(look.Type, SkinTemplate(look)));
            // The picture builds a whole figure from the look, because the skin alone has no body
            // to stand on.
            Sprite.Define(CharacterPictures.Guest(look.Type), Picture(() => Notables.Figure(look.Type.ToString(), look), VisitorFraming));
        }

        // The tone is the key and the colour paints the bare body, so the two arguments must
        // agree.
        templates.Gameplay.GuestCharacterMale.Add(new GuestCharacterPair(SkinToneType.White, BaseBody("GuestMale", Looks.Fair)));
        templates.Gameplay.GuestCharacterMale.Add(new GuestCharacterPair(SkinToneType.Afro, BaseBody("GuestMaleAfro", Looks.Dark)));
        templates.Gameplay.GuestCharacterFemale.Add(new GuestCharacterPair(SkinToneType.White, BaseBody("GuestFemale", Looks.Fair)));

        // The carter takes a guest's place with a complete view of his own, so he needs neither a
        // base body nor a skin.
        templates.Gameplay.CustomGuestCharacterView[InteractableObjectActorType.BreweryCart] =
            new GuestCharacterViewList([new Template<GuestCharacterView>("BreweryCart", Carters.Build)]);

        // The service keys the settings entry and also names the template, so a new entry in
        // Staff.Looks is registered without changes here.
        foreach (var (service, look) in Staff.Looks)
        {
            var name = $"{service}Employee";
            templates.Gameplay.EmployeeCharacterViews[service] =
                new ServiceBuildingEmployeeTemplates(new Template<EmployeeCharacterView>(name, () => Staff.Build(name, look)));
        }

        foreach (var pet in Pets.All)
        {
            templates.Gameplay.PetCharacterViews.Add(new PetTemplatesPair(pet.Type, new Template<PetCharacterView>($"Pet_{pet.Type}", () => Pets.Build(pet))));
            // Builds a separate pet and takes just its node, since the picture needs the model and
            // not the view.
            Sprite.Define(CharacterPictures.Pet(pet.Type), Picture(() => Pets.Build(pet).Node, PetFraming));
        }

        templates.Gameplay.ManagerCharacterView = new Template<ManagerCharacterView>(
            "Manager", () => Notables.Dress("Manager", Notables.Manager, animator => new ManagerCharacterView(animator)));
        // These are keyed by folder plus location rather than held in the settings, so a
        // location's spelling is part of its lookup path.
        foreach (var (location, look) in Notables.InnManagers)
        {
            // Dress makes the figure and its animator, and the callback wraps that animator in the
            // view type wanted here.
            AssetCatalog.RegisterTemplate(ManagerCharacterView.Folder + location,
                () => Notables.Dress("Manager", look, animator => new ManagerCharacterView(animator)));
        }

        templates.Gameplay.RichGuyCharacterView = new Template<RichGuyCharacterView>(
            "RichGuy", () =>
            {
                var view = Notables.Dress("RichGuy", Notables.RichGuy, animator => new RichGuyCharacterView(animator));
                // Added after dressing, because the view's node exists only then. The box is
                // centred one unit up, around the body rather than the feet, and passes clicks to
                // the offer.
                view.Node.AddHitbox(Bounds.Around(Up(1), V(1.2, 2.2, 1.2)), new RichGuyOfferOnClick());
                return view;
            });
        // One set, made once and shared by the paid-offer characters built below.
        var flourishes = new DefaultCharacterAnimationsSet(
            [new(Motions.Cheer), new(Motions.Wave, 2), new(Motions.Bow), new(Motions.Count, 2)]);
        foreach (var (type, look) in Notables.Managers)
        {
            var name = $"PaidOffer_{type}";
            templates.Gameplay.PaidOfferCharacterViews.Add(new PaidOfferCharacterTemplatesPair(type, new Template<PaidOfferCharacterView>(
                name, () => Notables.Dress(name, look, animator =>
                {
                    // Hand props are hung on bones found by lookup, so the skeleton must already
                    // be there; a figure without a hips node would fail here.
                    HandProps.ForGuest(animator.Node, new SkeletonBonesDictionaryContainer(animator.Node.Find(Figure.Hips)!).SkeletonLookup);
                    return new PaidOfferCharacterView(animator, flourishes);
                }))));
        }

        templates.Visual.RichGuyTransport = new Template<RichGuyTransport>("RichGuyCoach", Notables.BuildCoach);
        // Registered under the spawn service's own folder constant plus the mount's name, so both
        // parts must stay in step with the lookup.
        AssetCatalog.RegisterTemplate(TransportViewSpawnService.Folder + Mounts.Horse, () => Mounts.BuildHorse(Color.Hex(0xa8693a), Soot));
        AssetCatalog.RegisterTemplate(TransportViewSpawnService.Folder + Mounts.Cart, () => Mounts.BuildCart(Linen, Oak));
    }

    /// <summary>A card's picture of the one it brings, taken from the very model that walks the inn.</summary>
    private static ModelPicture Picture(Func<Node> build, ModelFraming framing) => new(build, framing) { Outline = CardOutline };

    /// <summary>
    /// Named after the guest type, the same value that keys the pair in Register.
    /// </summary>
    private static Template<GuestCharacterSkin> SkinTemplate(Look look) => new(look.Type.ToString(), () => Looks.BuildSkin(look));

    /// <summary>A bare body on its bones, which a skin dresses.</summary>
    private static Template<GuestCharacterView> BaseBody(string name, Color skin) => new(name, () =>
    {
        var root = new Node(name);
        var hips = Figure.Skeleton(root);
        // Indexes the skeleton by bone. It must exist before the body pieces and hand props, which
        // are placed through its lookup.
        var bones = new SkeletonBonesDictionaryContainer(hips);
        var bare = Figure.Bare(root, skin, Teal);
        // Hangs the pieces under their bones so that they follow the animation; a piece whose bone
        // is missing from the lookup would fail.
        foreach (var (bone, piece) in bare)
            piece.SetParent(bones.SkeletonLookup[bone]);

        // The body casts its own shadow; this holds what must go dark with it, such as when the guest hides in a tub.
        var shadow = root.AddPoint("Shadow", Vector3.Zero);
        HandProps.ForGuest(root, bones.SkeletonLookup);
        var animator = root.Add(new Animator(Motions.People) { Reach = 1.5f });
        // The same container becomes a component here and the view's SkinMigrator below, so skins
        // are fitted to the very bones that the animator moves.
        root.Add(bones);
        return root.Add(new GuestCharacterView(animator, shadow)
        {
            NakedBodyRenderer = new SkinnedPart("Bare", bare),
            SkinMigrator = bones,
        });
    });
}

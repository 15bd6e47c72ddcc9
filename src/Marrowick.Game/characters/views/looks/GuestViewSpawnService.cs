/*
 * Supplies guest views, either complete ones for special kinds of guest or a base body joined with
 * a skin. Init collects the regular looks, and unlocked ones are added later. A draw leaves out
 * the looks in the variety pool, then the look's gender and skin tone choose the body that wears
 * it. Init has to run before a look is drawn, since it fills the list and sets the pool's length.
 */
namespace Marrowick.Characters;

/// <summary>Chooses and dresses the view of every new guest, and never repeats one of the last few looks.</summary>
public sealed class GuestViewSpawnService : Service
{
    private const int VarietyPoolLength = 4;

    /// <summary>
    /// The looks drawn last, oldest first, which may not be drawn yet.
    /// </summary>
    private readonly List<GuestCharacterSkinType> _varietyPool = [];
    private readonly List<GuestCharacterSkinType> _skinVarieties = [];
    private int _varietyPoolLength;

    private static TemplateSettings Templates => Get.Settings.Templates;

    public override void Init()
    {
        _skinVarieties.AddRange(Templates.Visual.GuestCharacterSkinsRegular.Select(skin => skin.Type));

        // One look must always be left to draw.
        _varietyPoolLength = Math.Min(VarietyPoolLength, _skinVarieties.Count - 1);
        Subscribe<EventPetBonusUpdated>(_ => AddUnlockedSkins());
    }

    /// <summary>
    /// Leaves out looks already in the list, so calling it again does not make them likelier to be
    /// drawn.
    /// </summary>
    public void AddUnlockedSkins() =>
        _skinVarieties.AddRange([.. Get.Service<CardService>().GetUnlockedVisitorSkins().Except(_skinVarieties)]);

    public GuestCharacterView SpawnGuestView(Vector3 spawnPos, InteractableObjectActorType actorType)
    {
        // These views get no skin here and do not affect the variety pool.
        if (Templates.Gameplay.CustomGuestCharacterView.TryGetValue(actorType, out var custom))
            return Rng.Pick(custom.Views).Spawn(spawnPos);

        return SpawnGuestView(spawnPos, DrawSkinType());
    }

    /// <summary>A guest's view in one look.</summary>
    public GuestCharacterView SpawnGuestView(Vector3 spawnPos, GuestCharacterSkinType skinType)
    {
        var (skin, isMale) = FindSkin(skinType);
        var tone = EnumUtils.GetSkinTone(skinType);
        var bodies = isMale ? Templates.Gameplay.GuestCharacterMale : Templates.Gameplay.GuestCharacterFemale;

        // Throws if the list has no body of this tone, so both genders need one for each tone that
        // their looks use.
        var view = bodies.First(body => body.Type == tone).View.Spawn(spawnPos);
        view.SetSkin(skin.Spawn(spawnPos));
        view.SetSkinType(skinType);
        return view;
    }

    private static (Template<GuestCharacterSkin> Skin, bool IsMale) FindSkin(GuestCharacterSkinType type)
    {
        var regular = Templates.Visual.GuestCharacterSkinsRegular;
        var skins = EnumUtils.IsRegularSkin(type) ? regular : Templates.Visual.GuestCharacterSkinsUnlockable;
        if (skins.Find(skin => skin.Type == type) is { } found)
            return (found.Template, EnumUtils.IsMaleSkin(type));

        Log.Error($"No guest skin found for type {type}.");
        // A missing look still yields a guest, in the first regular skin on a male body. This
        // needs at least one regular skin.
        return (regular[0].Template, true);
    }

    private GuestCharacterSkinType DrawSkinType()
    {
        var drawn = Rng.Pick(_skinVarieties.FindAll(type => !_varietyPool.Contains(type)));
        _varietyPool.Add(drawn);
        // With a length of 2, drawing C after A and B makes A, B, C; A is dropped and may be drawn
        // again.
        if (_varietyPool.Count > _varietyPoolLength)
            _varietyPool.RemoveAt(0);

        return drawn;
    }
}

namespace Marrowick.Characters;

/// <summary>Creates every character, gives it a run-wide id, steps it each frame and drops them all when the location goes.</summary>
public sealed class CharactersSystem : Service
{
    private readonly CharacterFactory _characterFactory = new();
    private readonly SteppedList<ICharacter> _characters = new();
    private int _runtimeUniqueId;

    public IReadOnlyList<ICharacter> Characters => _characters.Items;

    public override void Init() => Subscribe<EventLocationUnloaded>(_ => DestroyAll());

    // A character's callbacks may spawn others, which wait for the next frame.
    public override void Update(float deltaTime, float totalTime) => _characters.Step(deltaTime, totalTime);

    /// <summary>A new character of a kind, bound to its view when the view is of that kind's class.</summary>
    /// <param name="args">The actor type of a guest, or the offer of a hired manager.</param>
    public T SpawnCharacter<T>(Vector3 position, ICharacterView? view, params object[] args)
        where T : class, ICharacter
    {
        var id = _runtimeUniqueId++;
        var character = _characterFactory.CreateCharacter<T>(id, position, view, args)
            ?? throw new ArgumentException($"{typeof(T).Name} is no kind of character.");
        character.OnNextDestroy += () => _characters.Remove(character);
        _characters.Add(character);
        Publish(new EventCharacterSpawned { Character = character, View = view });
        return character;
    }

    public int GetCharactersCount() => _characters.Items.Count;

    private void DestroyAll() => _characters.Clear(character => character.Destroy());
}

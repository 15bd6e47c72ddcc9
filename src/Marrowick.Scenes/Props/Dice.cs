namespace Marrowick.Scenes.Props;

/// <summary>Variety for scenery that is the same on every visit and leaves the game's own random source alone.</summary>
public sealed class Dice(int seed)
{
    private uint _state = (uint)seed * 2654435761;

    public float Between(double min, double max)
    {
        var bits = _state += 0x9e3779b9;
        bits = (bits ^ bits >> 16) * 0x21f0aaad;
        bits = (bits ^ bits >> 15) * 0x735a2d97;
        return (float)double.Lerp(min, max, (bits ^ bits >> 15) / 4294967296.0);
    }

    public bool Chance(double share) => Between(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count) % choices.Count];
}

namespace Marrowick.Core;

/// <summary>Weighted random choice.</summary>
public static class RandomUtil
{
    /// <summary>An index, drawn by the weights; -1 when there are none.</summary>
    public static int RollChances(IReadOnlyList<float> weights) => RollChances(null, weights);

    /// <summary>The same, with the weights of the indices that meet a condition counted as 0.</summary>
    public static int RollChances(Func<int, bool>? countsAsZero, IReadOnlyList<float> weights)
    {
        var counted = new float[weights.Count];
        var total = 0f;
        for (var i = 0; i < counted.Length; i++)
            total += counted[i] = countsAsZero?.Invoke(i) == true ? 0 : weights[i];

        return counted.Length == 0 ? -1 : IndexOfDraw(counted, Rng.Range(0f, total));
    }

    /// <summary>The index that a draw between 0 and the sum of the weights falls on.</summary>
    public static int IndexOfDraw(ReadOnlySpan<float> weights, float draw)
    {
        var sum = weights[0];
        if (draw <= sum)
            return 0;

        var lastPositive = 0;
        for (var i = 1; i < weights.Length; i++)
        {
            sum += weights[i];
            if (draw < sum)
                return i;
            if (weights[i] > 0)
                lastPositive = i;
        }

        return lastPositive;
    }
}

namespace Veltrin.Engine.Canvas;

/// <summary>Shares the length of a row or a column among its children.</summary>
internal static class Lengths
{
    public static float Sum(ReadOnlySpan<float> lengths)
    {
        var sum = 0f;
        foreach (var length in lengths)
            sum += length;

        return sum;
    }

    /// <summary>Takes an excess off the lengths that yield, from the longest first, so that short ones stay whole.</summary>
    public static void Trim(Span<float> lengths, ReadOnlySpan<bool> yields, float excess)
    {
        while (excess > 0.01f)
        {
            var (longest, next, count) = FindLongest(lengths, yields);
            if (longest <= 0)
                return;

            var trimmed = Math.Max(next, longest - excess / count);
            for (var i = 0; i < lengths.Length; i++)
            {
                if (yields[i] && lengths[i] == longest)
                    lengths[i] = trimmed;
            }

            if (trimmed > next)
                return;

            excess -= (longest - trimmed) * count;
        }
    }

    /// <summary>Gives the flexible children, by their shares, all the room that the others leave.</summary>
    public static void ShareRest(Span<float> lengths, List<RectNode> items, float room)
    {
        var shares = 0f;
        for (var i = 0; i < lengths.Length; i++)
        {
            shares += items[i].Flex;
            room -= items[i].Flex > 0 ? 0 : lengths[i];
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            if (items[i].Flex > 0)
                lengths[i] = Math.Max(0, room) * items[i].Flex / shares;
        }
    }

    /// <summary>Gives the flexible children the room that the others leave, by their shares times their own lengths.</summary>
    public static void ShareRestByLength(Span<float> lengths, List<RectNode> items, float room)
    {
        var weights = 0f;
        for (var i = 0; i < lengths.Length; i++)
        {
            weights += items[i].Flex * lengths[i];
            room -= items[i].Flex > 0 ? 0 : lengths[i];
        }

        if (weights <= 0)
        {
            ShareRest(lengths, items, room);
            return;
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            if (items[i].Flex > 0)
                lengths[i] = Math.Max(0, room) * items[i].Flex * lengths[i] / weights;
        }
    }

    private static (float Longest, float Next, int Count) FindLongest(ReadOnlySpan<float> lengths, ReadOnlySpan<bool> yields)
    {
        var (longest, next, count) = (0f, 0f, 0);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (!yields[i])
                continue;

            if (lengths[i] > longest)
                (longest, next, count) = (lengths[i], longest, 1);
            else if (lengths[i] == longest)
                count++;
            else
                next = Math.Max(next, lengths[i]);
        }

        return (longest, next, count);
    }
}

namespace Veltrin.Engine.Canvas;

/// <summary>
/// Labels that read at one size: each is drawn no larger than the one that has to shrink most to fit its own room. A
/// label that is not shown does not count.
/// </summary>
public sealed class LabelSizeGroup
{
    private readonly List<Label> _labels = [];

    public IReadOnlyList<Label> Labels => _labels;

    /// <summary>The smallest size to which a shown label of the group shrinks on its own.</summary>
    public float LeastFittedSize
    {
        get
        {
            var least = float.PositiveInfinity;
            foreach (var label in _labels)
            {
                if (label.Node.ActiveInHierarchy && label.CharacterCount > 0)
                    least = Math.Min(least, label.OwnFittedSize);
            }

            return least;
        }
    }

    internal void Add(Label label)
    {
        if (!_labels.Contains(label))
            _labels.Add(label);
    }

    internal void Remove(Label label) => _labels.Remove(label);
}

/*
 * Turns a count and its target into a bar, a label and a colour, all set together by SetProgress.
 */
namespace Marrowick.Progression;

/// <summary>How far a task is: a bar, and "done/needed" in dark lettering, green once it is met.</summary>
public sealed class QuestTaskProgressWidget : Component
{
    private ProgressBar _bar = null!;

    public Color IncompleteTaskTextColor { get; init; } = Theme.Colors.Bright;

    public Color CompleteTaskTextColor { get; init; } = Theme.Colors.BrightGain;

    public string Text => _bar.Label.Text;

    public bool IsComplete { get; private set; }

    public static RectNode Build(out QuestTaskProgressWidget widget)
    {
        widget = new QuestTaskProgressWidget();
        return Theme.ProgressBar(out widget._bar).Named("Progress").With(widget);
    }

    public void SetProgress(int value, int requiredCount)
    {
        // At least 1, which avoids a division by zero: 0 of 0 shows as "0/1" and is not complete.
        var needed = Math.Max(requiredCount, 1);
        IsComplete = value >= needed;
        // 2 of 5 fills 0.4 of the bar, while 7 of 5 shows a full bar and "5/5".
        _bar.Show(Math.Clamp((float)value / needed, 0, 1), $"{Math.Min(value, needed)}/{needed}");
        _bar.Label.Color = IsComplete ? CompleteTaskTextColor : IncompleteTaskTextColor;
    }
}

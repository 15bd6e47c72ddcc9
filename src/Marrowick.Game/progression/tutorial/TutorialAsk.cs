namespace Marrowick.Progression;

/// <summary>The press that a step of a lesson waits for: on an element of the screen, or on a building in the world.</summary>
public readonly record struct TutorialAsk(TutorialElementType? Element, string? BuildingId)
{
    /// <summary>What a step asks to be pressed; none for a step that only speaks, waits or sets things up.</summary>
    public static TutorialAsk? Of(TutorialModuleStepData step)
    {
        foreach (var action in step.Actions)
        {
            switch (action)
            {
                case TutorialActionData_AskClickInWindow click:
                    return new TutorialAsk(click.TutorialElementType, null);
                case TutorialActionData_AskSelectBuilding select:
                    return new TutorialAsk(null, select.BuildingId);
            }
        }

        return null;
    }
}

namespace Marrowick.Progression;

/// <summary>Where the tutorial's hand points, and which way it is turned.</summary>
public sealed record TutorialPointerData(
    TutorialElement? TutorElement,
    bool PointerFlippedHoriz = false,
    bool PointerFlippedVert = false,
    bool ShowTapCircle = true);

namespace Marrowick.Progression;

/// <summary>What a tutorial can tell one of its guests to do.</summary>
public enum GuestCommandType
{
    Undefined,
    GoToHomeRoom,
    GoToBar,
    Stop,
    GoEat,
    GoDrink,
    GoExportInteract,
    GoFishing,
}

/// <summary>Tutorial actions too small for a kind of their own.</summary>
public enum TutorialMiscSimpleActionType
{
    DisplayNewQuestAvailable,
}

namespace Marrowick.Economy;

/// <summary>The goods of event locations. <see cref="Default"/> means none.</summary>
public enum ResourceType
{
    Default = 0,
    Beer = 1,
    Bread = 2,
    Fish = 3,
}

namespace Marrowick.Economy;

/// <summary>The test group whose economy files a player gets. Its files lie in a folder of the member's name.</summary>
public enum ABGroup
{
    Empty = -1,
    GroupA = 0,
    GroupB = 1,
}

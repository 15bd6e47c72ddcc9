namespace Marrowick.Progression;

/// <summary>The characters who talk the player through tutorials and stories.</summary>
public enum MentorType
{
    Default = -1,
    Baron = 0,
    Woman = 1,
    John = 2,
    Morgan = 3,
    Biker = 4,
    King = 5,
    Fisherman = 6,
}

/// <summary>The faces a mentor's portrait can pull.</summary>
public enum MentorEmotions
{
    Happy,
    Neutral,
    Confident,
    Shocked,
    Facepalm,
    Angry,
    Discontent,
}

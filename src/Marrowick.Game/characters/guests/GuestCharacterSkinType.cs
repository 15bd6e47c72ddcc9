/*
 * Numbers the looks a guest can have and the base bodies they are worn on. The value of a look
 * carries meaning, since its range tells men and rare visitors apart from the rest, so a new look
 * needs a number in the right range.
 */
namespace Marrowick.Characters;

/// <summary>A guest's look. Men are 1-99 and 501-599; rare visitors start at 501.</summary>
public enum GuestCharacterSkinType
{
    /// <summary>
    /// Lies outside the ranges, so it counts neither as a man nor as a rare visitor.
    /// </summary>
    Random = -1,
    Man1 = 1,
    Man2 = 2,
    Man3 = 3,
    Man4 = 4,
    Nocturo = 5,
    Orlomage = 6,
    Hexwarden = 7,
    Haloman = 8,
    KnightMan = 9,
    Musketeer = 10,
    Pope = 11,
    Stormkin = 12,
    Woman1 = 101,
    Woman2 = 102,
    Woman3 = 103,
    Woman4 = 104,
    Woman5 = 105,
    AsianWoman = 106,
    KnightWoman = 107,
    RareVisitor_M_Mage = 501,
    RareVisitor_M_Plaguedoctor = 502,
    RareVisitor_M_Asian = 503,
    RareVisitor_M_Bookworm = 504,
    /// <summary>
    /// By its number this one is among the men too.
    /// </summary>
    RareVisitor6 = 505,
    RareVisitor_M_Knight = 506,
    RareVisitor_M_Adventurer = 507,
    RareVisitor_M_Dwarf = 508,
    RareVisitor_M_Sand = 509,
    RareVisitor_M_Homeless = 510,
    RareVisitor_M_Virus = 511,
    RareVisitor_M_TurtleFighter = 512,
    RareVisitor_M_PinkKnight = 513,
    RareVisitor_M_DarkKnight = 514,
    RareVisitor_F_Viking = 601,
    RareVisitor_F_ArrowHatGirl = 602,
    RareVisitor_F_ApplergicGirl = 603,
    RareVisitor_F_TowerGirl = 604,
}

/// <summary>Which base body a look is worn on.</summary>
public enum SkinToneType
{
    White = 0,
    Afro = 1,
}

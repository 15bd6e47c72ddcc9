namespace Marrowick.Characters;

/// <summary>Things a guest can hold. <see cref="None"/> is an ordinary bit, not the empty set.</summary>
[Flags]
public enum GuestPropType
{
    None = 1 << 0,
    BeerCup = 1 << 1,
    WineGlass = 1 << 2,
    ChikenLeg = 1 << 3,
    Sword = 1 << 4,
    FishingRod = 1 << 5,
    Cup = 1 << 6,
    Book = 1 << 7,
    Dart = 1 << 8,
    Bow = 1 << 9,
    Barbell = 1 << 10,
    Quilt = 1 << 11,
    Sponge = 1 << 12,
}

/// <summary>Things an employee can hold. <see cref="None"/> is an ordinary bit, not the empty set.</summary>
[Flags]
public enum EmployeePropType
{
    None = 1 << 0,
    Scissors = 1 << 1,
    Broom = 1 << 2,
    Pen = 1 << 3,
    CookAxe = 1 << 4,
    CookKnife = 1 << 5,
    CookPan = 1 << 6,
    CookSpoon = 1 << 7,
    BarRag = 1 << 8,
    BarCup = 1 << 9,
    CleaningTruck = 1 << 10,
    CatapultLever = 1 << 11,
    FishingRod = 1 << 12,
    HandFan = 1 << 13,
    CookKnifeVfx = 1 << 14,
    Sword = 1 << 15,
    BreweryBarrel = 1 << 16,
    Scroll = 1 << 17,
    Feather = 1 << 18,
    BakerShovel = 1 << 19,
    Dough = 1 << 20,
    Brush = 1 << 21,
    Palette = 1 << 22,
    Tray = 1 << 23,
    Paddle = 1 << 24,
    Spyglass = 1 << 25,
    Purse = 1 << 26,
}

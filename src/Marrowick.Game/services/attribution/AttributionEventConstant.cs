namespace Marrowick.Services;

/// <summary>The reports that the attribution service knows; each has its token in the attribution settings.</summary>
public enum AttributionEventConstant
{
    Tutorial_Completed,
    Hard_Spent,
    RV_Watched,
    Location_1_Passed,
    Location_2_Passed,
    Location_3_Passed,
    Location_4_Passed,
    Location_5_Passed,
    Landmark_1_Start,
    Landmark_2_Start,
    Landmark_3_Start,
    Landmark_4_Start,
    Landmark_5_Start,
    Landmark_1_End,
    Landmark_2_End,
    Landmark_3_End,
    Landmark_4_End,
    Landmark_5_End,
    Pet_Chest_1_Purchase,
    Pet_Chest_2_Purchase,
    Pet_Chest_3_Purchase,
    Pet_Chest_4_Purchase,
    Pet_Chest_Event_Purchase,
    Purchase,
    First_Time_Purchase,
    Social_like,
    Social_login,
    Discord_login,
    Rate_us_Redirection,
}

/// <summary>The event tokens of the game's attribution account.</summary>
public sealed class AttributionTokens : SerializableDictionary<AttributionEventConstant, string>
{
    public const string AssetPath = "settings/AttributionTokens";

    public static AttributionTokens Asset => AssetCatalog.Load<AttributionTokens>(AssetPath) ?? [];
}

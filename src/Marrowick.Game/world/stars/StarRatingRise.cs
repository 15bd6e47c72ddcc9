namespace Marrowick.World;

/// <summary>The rating of all the stars before a new one and with it, between which the new-star window counts.</summary>
public sealed record StarRatingRise(float From, float To);

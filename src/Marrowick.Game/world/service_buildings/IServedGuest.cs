namespace Marrowick.World;

/// <summary>What a building needs to know of the guest it has just served.</summary>
public interface IServedGuest
{
    InteractableObjectActionType LastTargetAction { get; }

    /// <summary>The income multiplier of the place that the guest used.</summary>
    float InteractionBonus { get; }

    GuestCharacterSkinType SkinType { get; }

    /// <summary>Where the guest is shown.</summary>
    Node Transform { get; }

    void ProduceIncomeAnimation(float amount, bool isBoosted);
}

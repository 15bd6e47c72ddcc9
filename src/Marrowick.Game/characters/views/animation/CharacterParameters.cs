/*
 * Names the animator parameters in one place for the views and controllers that set them. Each
 * name is taken from its field, so renaming a field also changes the parameter that the animators
 * must have.
 */
namespace Marrowick.Characters;

/// <summary>The animation parameters that views set by themselves. Places raise <see cref="Poses"/>.</summary>
public static class CharacterParameters
{
    public static readonly Parameter IsMoving = nameof(IsMoving);
    public static readonly Parameter IsSleeping = nameof(IsSleeping);
    public static readonly Parameter IsOnMount = nameof(IsOnMount);
    /// <summary>
    /// A whole number, set from the transport's type before IsOnMount is raised.
    /// </summary>
    public static readonly Parameter MountType = nameof(MountType);
    public static readonly Parameter WithCleaningTruck = nameof(WithCleaningTruck);
    public static readonly Parameter WorkPlaceIndex = nameof(WorkPlaceIndex);
    public static readonly Parameter IsAngry = nameof(IsAngry);
    public static readonly Parameter IsBackward = nameof(IsBackward);
    public static readonly Parameter IsLeaving = nameof(IsLeaving);
}

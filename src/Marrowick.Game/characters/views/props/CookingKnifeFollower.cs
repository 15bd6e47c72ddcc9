namespace Marrowick.Characters;

/// <summary>Keeps its node under a cook's knife, at a fixed height.</summary>
public sealed class CookingKnifeFollower(Node knife, Vector3 offset) : Component
{
    protected override void OnUpdate() =>
        Node.LocalPosition = (Node.Parent?.ToLocal(knife.Position) ?? knife.Position).SetY(0) + offset;
}

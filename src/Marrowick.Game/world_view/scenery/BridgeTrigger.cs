namespace Marrowick.WorldView;

/// <summary>Lowers a bridge whenever a guest, a member of staff or a pet comes within reach of it.</summary>
public sealed class BridgeTrigger(BridgeAnimatorController bridge, float reach) : Component
{
    private double _nextCall;

    public BridgeAnimatorController Bridge => bridge;

    // The bridge closes on its own after its delay; asking again then keeps it down while somebody is still about.
    protected override void OnUpdate()
    {
        if (Time.PreciseTotal < _nextCall || !IsAnyoneNear())
            return;

        bridge.OpenPassage();
        _nextCall = Time.PreciseTotal + bridge.CloseDelay;
    }

    private bool IsAnyoneNear()
    {
        var here = Node.Position;
        return Get.Service<CharactersSystem>().Characters
            .Any(character => Vector3.DistanceSquared(character.Position, here) < reach * reach);
    }
}

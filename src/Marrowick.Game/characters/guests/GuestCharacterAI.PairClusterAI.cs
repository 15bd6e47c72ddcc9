namespace Marrowick.Characters;

public sealed partial class GuestCharacterAI
{
    /// <summary>
    /// Ties a pair together: the follower walks glued beside its leader, shares the leader's room once the leader has
    /// checked in, is glued again when the leader leaves, and goes with it.
    /// </summary>
    public sealed class PairClusterAI(GuestCharacterAI leader, GuestCharacterAI follower) : IDisposable
    {
        private bool _isDisposed;

        public void Init()
        {
            leader.Character.OnNextDestroy += OnMainCharacterDestroy;
            leader.Character.OnTransportMounted += OnMainCharacterMounted;
            follower.Character.OnNextDestroy += Dispose;
            leader.OnNextCheckin += OnNextCheckin;
            leader.OnBeginLeaveLocation += OrderFollow;
            leader.OnParkTransport += ParkTransport;
            leader.OnGotoCheckout += OrderFollow;
            leader.Character.OnCheckout += OnCheckout;
            follower.FollowAsPair();
            follower.Character.TargetToGoBeside.Value = leader.Character;
        }

        public void Dispose()
        {
            if (_isDisposed)
                return;

            _isDisposed = true;
            leader.Character.OnNextDestroy -= OnMainCharacterDestroy;
            leader.Character.OnTransportMounted -= OnMainCharacterMounted;
            follower.Character.OnNextDestroy -= Dispose;
            leader.OnNextCheckin -= OnNextCheckin;
            leader.OnBeginLeaveLocation -= OrderFollow;
            leader.OnParkTransport -= ParkTransport;
            leader.OnGotoCheckout -= OrderFollow;
            leader.Character.OnCheckout -= OnCheckout;
        }

        private void OnNextCheckin()
        {
            var guest = follower.Character;
            guest.TargetToGoBeside.Value = null;
            guest.HomeRoom.Value = leader.HomeRoom;
            follower.Wait(0.3f, () => follower.GoToHomeRoom(null));
        }

        // The leader has freed the room; the follower lets go of it without freeing it again, which could free it
        // under the next guest.
        private void OnCheckout(RoomBuilding? room) => follower.Character.HomeRoom.Value = null;

        private void OrderFollow() => follower.Character.TargetToGoBeside.Value = leader.Character;

        private void ParkTransport()
        {
            follower.Character.ExitTransport();
            OrderFollow();
        }

        private void OnMainCharacterMounted()
        {
            if (follower.Character.OwnedTransport.Value is { } transport)
                follower.Character.UseTransportInstantly(transport);
        }

        private void OnMainCharacterDestroy()
        {
            follower.Character.Destroy();
            Dispose();
        }
    }
}

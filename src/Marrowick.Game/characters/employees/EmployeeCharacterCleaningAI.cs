/*
 * Finds a dirty room, occupies a cleaning place in it and leaves the walk and the timing to
 * InteractWith of the base AI. Work begins either in Start, which goes through the rooms once the
 * cleaner is Working, or with an event about a room's dirtiness. Both check _roomToClean, which is
 * set when a place is granted and cleared when InteractWith reports back.
 */
namespace Marrowick.Characters;

/// <summary>Drives the cleaning trolley to a dirty room, cleans it, and comes back for the next; one room at a time.</summary>
public sealed class EmployeeCharacterCleaningAI : CharacterAIModule<EmployeeCharacter>
{
    private readonly EmployeeCharacterAI _baseAi;
    private readonly RoomBuildingsSystem _roomBuildingsSystem = Get.Service<RoomBuildingsSystem>();
    private readonly RoomDirtinessService _dirtinessService = Get.Service<RoomDirtinessService>();
    private readonly InteractableObjectsSystem _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
    private RoomBuilding? _roomToClean;

    public EmployeeCharacterCleaningAI(EmployeeCharacter character, EmployeeCharacterAI baseAi)
        : base(character)
    {
        _baseAi = baseAi;
        Subscribe<EventRoomDirtyStateChanged>(OnRoomDirtyState);
    }

    public override void Start() => TryCleanAnyRoom();

    public void TryCleanAnyRoom()
    {
        if (_baseAi.State != EmployeeCharacterState.Working || _baseAi.CurrentWorkPlace is null)
            return;

        foreach (var room in _roomBuildingsSystem.Rooms)
        {
            // Set by a success in the previous turn of the loop, which ends the search.
            if (_roomToClean is not null)
                return;

            TryCleanRoom(room);
        }
    }

    public void OnRoomDirtyState(EventRoomDirtyStateChanged changed)
    {
        // Does not ask for Working, so a cleaner on the way back to its place can be turned round
        // to a new room.
        if (_baseAi.CurrentWorkPlace is not null && !_baseAi.IsLeaving && _roomToClean is null)
            TryCleanRoom(changed.Room);
    }

    public bool TryCleanRoom(RoomBuilding room)
    {
        if (!room.IsDirty)
            return false;

        InteractableObjectQueue? queue = null;
        // Occupies in the name of _baseAi, because InteractWith frees the place as that same
        // actor.
        var answer = _interactableObjectsSystem.TryOccupy(
            _baseAi, room, InteractableObjectActorType.Employee, InteractableObjectActionType.Cleaning, usingRandomObject: false,
            null, out var place, ref queue);
        if (answer != InteractableObjectOccupyResult.SuccessfullyOccupied || place is null)
            return false;

        _baseAi.Flags |= EmployeeCharacterFlags.DrivingCleaningTruck;
        _roomToClean = room;
        GoCleanRoom(place, room);
        return true;
    }

    public void GoCleanRoom(InteractableObject place, RoomBuilding room)
    {
        var duration = EmployeeCharacterAI.CleaningSeconds(_baseAi.JobBuilding ?? throw new InvalidOperationException("A cleaner has no job."));
        _baseAi.InteractWith(place, duration, cleaned =>
        {
            // Cleared on success and failure alike, or the cleaner would never accept another
            // room.
            _roomToClean = null;
            if (!cleaned)
            {
                // A cleaner sent home on the way lets go of the room, or nobody could clean it until the next load.
                place.Free(_baseAi);
                _baseAi.Flags &= ~EmployeeCharacterFlags.DrivingCleaningTruck;
                return;
            }

            // If the job or the hours have ended meanwhile, this sends the cleaner home instead;
            // the room is marked clean all the same.
            _baseAi.GoToWorkPlace(_ => TryCleanAnyRoom());
            _dirtinessService.CleanRoom(room);
            _baseAi.Flags &= ~EmployeeCharacterFlags.DrivingCleaningTruck;
        });
    }
}

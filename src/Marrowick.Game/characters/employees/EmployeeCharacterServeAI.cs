/*
 * Listens to the served places of the building and walks to one guest at a time. Start collects
 * the places and turns to the nearest waiting guest; after that OnOccupied leads to TryServe, and
 * OnFreed to TryRelease, which picks the next guest or goes back to idle. IsServed on a place
 * keeps two employees from the same guest, while CurrentServeInteractableObject keeps this one
 * from taking a second.
 */
namespace Marrowick.Characters;

/// <summary>Walks over to each guest at a served place of the building and attends to it, the nearest first.</summary>
public sealed class EmployeeCharacterServeAI(EmployeeCharacter character, EmployeeCharacterAI baseAi)
    : CharacterAIModule<EmployeeCharacter>(character)
{
    private readonly InteractableObjectsSystem _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();

    public InteractableObject? CurrentServeInteractableObject { get; private set; }

    public List<InteractableObject> ServiceInteractableObjects { get; } = [];

    public bool EmployeeNotServe { get; private set; }

    public override void Start()
    {
        if (baseAi.CurrentWorkPlace?.View.GetParam<InteractableObjectParam_ServeSettings>() is not { } settings
            || baseAi.JobBuilding is not { } building)
        {
            return;
        }

        EmployeeNotServe = settings.EmployeeNotServe;
        if (building.EconomyId.Length == 0)
        {
            Log.Info(StringUtils.AddColorTag("Character.JobBuilding.Value.EconomyId is not found!", Color.White));
            return;
        }

        // Start can run again, through StartWorking or a new arrival at the work place; without
        // this the places would be listed and heard twice.
        Unlisten();
        foreach (var place in _interactableObjectsSystem.GetInteractablesForService(building.EconomyId) ?? [])
        {
            if (place.View.GetParam<InteractableObjectParam_ServeSettings>() is not { IsServiced: true })
                continue;

            ServiceInteractableObjects.Add(place);
            place.OnOccupied += TryServe;
            place.OnFreed += TryRelease;
        }

        if (!TryServeNext())
            baseAi.GoToIdle();
    }

    public override void Destroy()
    {
        // Gives the guest up, so that a colleague can take over.
        if (CurrentServeInteractableObject is { } served)
            served.IsServed = false;

        CurrentServeInteractableObject = null;
        Unlisten();
        base.Destroy();
    }

    public bool TryServeNext()
    {
        InteractableObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var place in ServiceInteractableObjects)
        {
            if (!place.IsOccupied || place.IsServed || place.View.GetParam<InteractableObjectParam_ServeSettings>() is not { } serve)
                continue;

            // Measured to the spot where the employee will stand, not to the guest. With distances
            // 6, 4 and 4 the second place wins, since a tie does not replace it.
            var distance = Vector3.Distance(serve.ServeInteractableTarget.Node.Position, Character.Position);
            if (distance < least)
                (nearest, least) = (place, distance);
        }

        if (nearest is null)
            return false;

        TryServe(nearest);
        return true;
    }

    public void TryServe(InteractableObject place)
    {
        // A guest turned down because the employee is busy is not lost: TryServeNext finds the
        // place when the present one is freed.
        if (CurrentServeInteractableObject is not null || place.IsServed || EmployeeNotServe)
            return;

        CurrentServeInteractableObject = place;
        place.IsServed = true;
        baseAi.ReleaseInterectableActionState();
        baseAi.GoToServe(place);
    }

    public void TryRelease(InteractableObject place)
    {
        if (place != CurrentServeInteractableObject || EmployeeNotServe)
            return;

        place.IsServed = false;
        // Must be null before TryServeNext, because TryServe refuses while a guest is set.
        CurrentServeInteractableObject = null;
        if (TryServeNext())
            return;

        baseAi.ReleaseInterectableActionState();
        baseAi.GoToIdle();
    }

    /// <summary>
    /// The list is the only record of where the handlers hang, so they are removed before it is
    /// cleared.
    /// </summary>
    private void Unlisten()
    {
        foreach (var place in ServiceInteractableObjects)
        {
            place.OnOccupied -= TryServe;
            place.OnFreed -= TryRelease;
        }

        ServiceInteractableObjects.Clear();
    }
}

/*
 * Moves a character forward frame by frame: first the walk, then the copy of its state into
 * ViewOrigin, then the timed action. Subclasses supply the view model through CreateViewOrigin and
 * extend Update and Destroy. Position comes from Movement alone, and ViewOrigin only receives it.
 * Errors while updating or animating the view are logged, so they do not stop the model.
 */
namespace Marrowick.Characters;

/// <summary>A character's model: its walk, its timed action and the view model that its scene view follows.</summary>
public abstract class BaseCharacter<TViewOrigin> : ICharacter
    where TViewOrigin : CharacterViewOrigin
{
    /// <param name="walksPetsGraph">Pets keep to a graph of their own.</param>
    protected BaseCharacter(int id, Vector3 position, bool walksPetsGraph = false)
    {
        IncomeBonus = 1;
        Currencies = Get.Service<CurrencySystem>();
        Resources = Get.Service<ResourceSystem>();
        Id = id;
        var speed = Get.Settings.Gameplay.CharactersWalkSpeed;
        Movement = walksPetsGraph ? new PetsWaypointMovement(position, speed) : new WaypointMovement(position, speed);
        ActionProcessor = new CharacterActionProcessor();
        // Calls an override before the subclass's constructor body has run, so CreateViewOrigin
        // must not use fields that are set there.
        ViewOrigin = CreateViewOrigin();
        ViewOrigin.Id = id;
        Movement.CurrentStartMapWaypoint.AddListener(waypoint => ViewOrigin.CurrentStartMapWaypoint.Value = waypoint, execute: true);
        Movement.CurrentEndMapWaypoint.AddListener(waypoint => ViewOrigin.CurrentEndMapWaypoint.Value = waypoint, execute: true);
    }

    public event Action? OnNextDestroy;

    public int Id { get; }

    public TViewOrigin ViewOrigin { get; }

    public IMovement Movement { get; }

    public CharacterActionProcessor ActionProcessor { get; }

    public float IncomeBonus { get; set; }

    public Vector3 Position => Movement.CurrentPosition.Value;

    public virtual bool IsMoving => Movement.IsMoving;

    protected CurrencySystem Currencies { get; }

    protected ResourceSystem Resources { get; }

    public virtual void Update(float deltaTime, float totalTime)
    {
        Movement.Update(deltaTime);
        // A failing view must not keep the action below from advancing, or an employee would never
        // finish its cleaning.
        try
        {
            UpdateViewOrigin();
        }
        catch (Exception exception)
        {
            Log.Error($"[View] {exception}");
        }

        // Comes after the view update, so the progress shown is the one from before this step, and
        // what a finished action changes reaches these view values in the next frame.
        ActionProcessor.Update(deltaTime);
    }

    public virtual void Destroy()
    {
        var listeners = OnNextDestroy;
        // Cleared before the call, so that a listener runs only once even if Destroy is called
        // again from inside it.
        OnNextDestroy = null;
        listeners?.Invoke();
        ViewOrigin.Destroy();
    }

    /// <summary>Shows the money that the character brought in.</summary>
    public void ProduceIncomeAnimation(float amount, bool isBoosted) =>
        Guarded(() => ViewOrigin.AnimateIncome(amount, isBoosted));

    /// <summary>Shows a resource being used; booking it is the caller's business.</summary>
    public void ConsumeResource(ResourceType type, float amount) => Guarded(() => ViewOrigin.AnimateResource(type, amount));

    protected virtual void UpdateViewOrigin()
    {
        ViewOrigin.Position.Value = Movement.CurrentPosition.Value;
        ViewOrigin.IsMoving.Value = IsMoving;
        ViewOrigin.InteractionProgress.Value = ActionProcessor.GetActionProgress();
    }

    protected abstract TViewOrigin CreateViewOrigin();

    /// <summary>
    /// Runs a purely visual step and logs its exception, so that the caller's own work goes on.
    /// </summary>
    private static void Guarded(Action show)
    {
        try
        {
            show();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}

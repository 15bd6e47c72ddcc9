namespace Marrowick.Tools.Fuzz;

/// <summary>One run of random hands on the game, with a record of the last inputs for whoever has to repeat a fault.</summary>
public sealed class FuzzRun(GameSession game, int seed)
{
    private const int InputsRemembered = 12;
    private const int InputsBetweenLockChecks = 2_000;
    private const int EscapesToCloseAll = 8;
    private const float SettleSeconds = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private readonly RandomStream _hands = new(seed);
    private readonly Queue<string> _recent = new();
    private int _lockChecks;
    private int _controlsClicked;
    private int _restarts;

    public string Summary { get; private set; } = "";

    /// <summary>Gives so many inputs; returns the first fault, with the inputs that led to it.</summary>
    public string? Play(int inputs)
    {
        game.Start();
        for (var given = 1; given <= inputs; given++)
        {
            GiveOne();
            game.Step(_hands.Range(0, 6));
            if (Application.HasQuit)
            {
                // A quit button is fair game; the player would start the game again.
                _restarts++;
                game.Restart();
            }

            if (game.Errors is [var error, ..])
                return At(given, $"an error was logged: {error}");

            if ((given % InputsBetweenLockChecks == 0 || given == inputs) && HeldLock() is { } held)
                return At(given, held);
        }

        Summary = $"{inputs} inputs on seed {seed}: {_controlsClicked} on controls, {_lockChecks} lock checks, "
            + $"{_restarts} restarts";
        return null;
    }

    private string At(int given, string fault) => $"input {given}: {fault}\nthe last inputs: {string.Join("; ", _recent)}";

    private void GiveOne()
    {
        var driver = game.Driver;
        switch (_hands.Range(0, 20))
        {
            case < 8 when ClickableControl() is { } control:
                Remember($"click {control.Path}");
                _controlsClicked++;
                driver.Click(control);
                break;
            case < 13:
                var point = AnyPoint();
                Remember($"click {point}");
                driver.ClickAt(point);
                break;
            case < 16:
                var (from, to) = (AnyPoint(), AnyPoint());
                Remember($"drag {from} to {to}");
                driver.Drag(from, to);
                break;
            case < 17:
                var (at, notches) = (AnyPoint(), _hands.Range(-3f, 3f));
                Remember($"scroll {notches:0.0} at {at}");
                driver.Scroll(at, notches);
                break;
            default:
                var key = Keys[_hands.Range(0, Keys.Length)];
                Remember($"key {key}");
                driver.PressKey(key);
                break;
        }
    }

    // Windows are reached far sooner by pressing what can be pressed than by clicking blind.
    private RectNode? ClickableControl()
    {
        var controls = Stage.Root.SelfAndDescendants().OfType<RectNode>()
            .Where(node => node.ActiveInHierarchy && node.Get<IClickTarget>() is not null)
            .ToList();
        for (var tries = 0; tries < 4 && controls.Count > 0; tries++)
        {
            var control = controls[_hands.Range(0, controls.Count)];
            if (game.Driver.CanClick(control))
                return control;
        }

        return null;
    }

    private Vector2 AnyPoint() => new(_hands.Range(0f, Screen.Width), _hands.Range(0f, Screen.Height));

    private void Remember(string input)
    {
        if (_recent.Count == InputsRemembered)
            _recent.Dequeue();
        _recent.Enqueue(input);
    }

    // Once all that Escape closes is closed, the world takes input again, unless a window that must be answered is open.
    private string? HeldLock()
    {
        _lockChecks++;
        for (var i = 0; i < EscapesToCloseAll; i++)
            game.Driver.PressKey(Key.Escape);

        game.Run(SettleSeconds);
        var popups = PopupManager.Instance;
        popups.CloseAllEscapables();
        game.Run(SettleSeconds);
        var isLocked = Get.Service<InputService>().IsInputLocked;
        return isLocked && !popups.IsAnyPopupShowed(PopupManager.PermanentPopups)
            ? "the world's input stays locked with no window open"
            : null;
    }
}

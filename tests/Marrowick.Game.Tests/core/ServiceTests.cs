/*
 * Checks how services are started, ordered and paused, first with small services of its own on a
 * bare runtime, then with a booted game. The nested services note each phase they go through in
 * the shared Calls list, and Gate holds the start back through the lock. The runtime and the games
 * are shut down at the end of each test that starts them, by finally or by using.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class ServiceTests
{
    /// <summary>
    /// Static because the locator gets only the types of the services and the test cannot hand them
    /// a list. It has to be cleared before use.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void Services_wait_for_the_lock_and_then_take_every_phase_in_priority_order()
    {
        Calls.Clear();
        Runtime.Start(new RuntimeOptions { DataFolder = Path.GetTempPath() });
        try
        {
            ServiceLocator.Init([typeof(Gate), typeof(Plain), typeof(Off), typeof(Urgent)]);
            Runtime.Step(0.1f);
            // Gate raised the lock in PreInit, so a frame passes without a single phase.
            Assert.Empty(Calls);

            // The writes go from left to right: the lock opens, closes and opens again. The phases
            // must still run only once.
            var gate = Get.Service<Gate>().Lock;
            (gate.Value, gate.Value, gate.Value) = (0, 1, 0);
            Stage.Root.Add(new Node()).Add<ServiceTicker>();
            Runtime.Step(0.1f);
            Application.Quit();

            string[] phases = ["init", "start", "update", "quit"];
            // The phase is the outer loop, so all three services finish one phase before the next
            // begins. Urgent comes first by its priority, Gate and Plain keep the order in which
            // they were given, and Off is left out.
            Assert.Equal(phases.SelectMany(phase => new[] { $"Urgent.{phase}", $"Gate.{phase}", $"Plain.{phase}" }), Calls);
        }
        finally
        {
            Runtime.Shutdown();
        }
    }

    [Fact]
    public void The_table_names_every_service_there_is()
    {
        // Reflection finds each concrete service in the game's assembly, so one that was not
        // entered in the table is named by the failure.
        var services = typeof(Service).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Service)));
        Assert.Empty(services.Except(ServiceTable.Types));
    }

    [Fact]
    public void The_game_runs_its_services_in_the_order_of_the_table_which_their_priorities_keep()
    {
        // The table is written in the final order, so a service whose priority disagrees with its place is moved.
        using var game = TestGame.Boot();
        Assert.Equal(ServiceTable.Types, ServiceLocator.Services.Select(service => service.GetType()));
    }

    [Fact]
    public void The_start_announces_the_progress_the_location_and_the_start_in_one_frame_before_the_hud()
    {
        List<(Type Message, long Frame, bool IsHudShown)> heard = [];
        // The HUD has to be asked at the moment of hearing, because by the end of Start it is
        // shown.
        void Hear<T>(T message)
            where T : EventBase => heard.Add((typeof(T), Time.Frame, PopupManager.Instance.IsPopupShowed(PopupType.IngameHud)));

        using var game = new TestGame(new()
        {
            Prepare = () =>
            {
                // Subscribed in Prepare, because the messages are sent during Start and would be
                // missed afterwards.
                ServiceEventBus.Subscribe<EventProgressLoaded>(Hear);
                ServiceEventBus.Subscribe<EventLocationLoaded>(Hear);
                ServiceEventBus.Subscribe<EventGameStart>(Hear);
            },
        });
        game.Start();

        Assert.Equal(
            [typeof(EventProgressLoaded), typeof(EventLocationLoaded), typeof(EventGameStart)], heard.Select(it => it.Message));
        Assert.Single(heard.DistinctBy(it => it.Frame));
        Assert.DoesNotContain(heard, it => it.IsHudShown);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.IngameHud));
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.LoadingScreenWindow));
        Assert.Equal("Location1", Get.Service<LocationLoadService>().CurrentLocationId);
    }

    [Fact]
    public void Time_stands_still_until_the_last_source_lets_go()
    {
        using var game = TestGame.Boot();
        var pause = Get.Service<TimePauseService>();
        object[] sources = [new(), new()];

        // Each source asks twice, yet one release each is enough: the pause remembers who holds
        // it, not how often they asked.
        Array.ForEach([.. sources, .. sources], source => pause.TogglePause(true, source));
        pause.TogglePause(false, sources[0]);
        Assert.Equal(0, Time.Factor);

        pause.TogglePause(false, sources[1]);
        Assert.Equal(1, Time.Factor);
    }

    public class Plain : Service
    {
        public override void Init() => Note("init");

        public override void OnStart() => Note("start");

        public override void Update(float deltaTime, float totalTime) => Note("update");

        public override void OnAppQuit() => Note("quit");

        /// <summary>
        /// GetType gives the class of the running object, so Urgent and Gate note their own names
        /// through the methods of Plain.
        /// </summary>
        private void Note(string phase) => Calls.Add($"{GetType().Name}.{phase}");
    }

    public sealed class Gate : Plain
    {
        public EventVariable<int> Lock { get; private set; } = null!;

        /// <summary>
        /// Keeps the shared lock for the test and then raises it by one; the services wait until it
        /// is back at 0.
        /// </summary>
        public override void PreInit(EventVariable<int> lockInteger) => (Lock = lockInteger).Value++;
    }

    [ServiceInfo(Priority = 5)]
    public sealed class Urgent : Plain;

    [ServiceInfo(Enabled = false)]
    public sealed class Off : Plain;
}

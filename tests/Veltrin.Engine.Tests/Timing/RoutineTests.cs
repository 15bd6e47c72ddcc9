/*
 * Checks when routines take their steps, what each kind of wait costs in frames, and what ends a
 * routine early, along with work posted to the main thread and the caps on a frame's time.
 * Routines mostly hang on the shared _owner component and add Time.Frame to _frames as they go on,
 * so the list shows both whether and when a step ran. Step moves the engine on by whole frames.
 */
namespace Veltrin.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base class constructor, so Stage.Root has to be usable by
    /// then.
    /// </summary>
    private readonly Owner _owner = Stage.Root.Add(new Node()).Add<Owner>();
    private readonly List<long> _frames = [];

    [Fact]
    public void The_first_step_runs_inside_the_start_and_each_wait_takes_its_time()
    {
        IEnumerator<Wait> Steps()
        {
            _frames.Add(Time.Frame);
            // The waits are wrapped in functions so that each is made when its turn comes;
            // otherwise the inner routines would start in frame 0, with the array.
            foreach (var wait in new Func<Wait>[]
            {
                () => Wait.Seconds(0),
                () => Wait.EndOfFrame,
                () => Wait.Seconds(0.25f),
                () => Wait.Until(() => Time.Frame == 7),
                () => Wait.For(Routine.Start(Routine.Delayed(Wait.NextFrame, null))),
                () => Wait.For(Routine.Start(Enumerable.Empty<Wait>().GetEnumerator())),
            })
            {
                yield return wait();
                _frames.Add(Time.Frame);
            }
        }

        var routine = _owner.StartRoutine(Steps());
        Assert.Single(_frames);

        // At 0.1 seconds a frame, the 0.25 second wait begun in frame 1 is over after three
        // frames, in frame 4. The last wait is for a routine that ended as it started, so it costs
        // no frame and 9 appears twice.
        Step(12, seconds: 0.1f);
        Assert.Equal([0, 1, 1, 4, 7, 9, 9], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_started_by_a_start_takes_its_first_step_before_the_start_returns()
    {
        var starter = Live().Add(new Starter());
        Step();
        Assert.Equal(["first step", "start returns"], starter.Calls);

        Step();
        Assert.Equal(["first step", "start returns", "second step"], starter.Calls);
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only()
    {
        Time.Factor = 0;
        var (scaled, real, frame) = (Delay(Wait.Seconds(0.1f)), Delay(Wait.RealSeconds(0.1f)), Delay(Wait.NextFrame));
        Step(60);
        Assert.Equal((true, false, false), (scaled.IsRunning, real.IsRunning, frame.IsRunning));

        Time.Factor = 10;
        Step();
        Assert.False(scaled.IsRunning);
    }

    /// <summary>
    /// Disabling the component leaves its routine running, hence one call. Deactivating or
    /// destroying the node ends it, and switching the node on again does not revive it.
    /// </summary>
    [Theory]
    [InlineData("deactivate", 0)]
    [InlineData("destroy", 0)]
    [InlineData("disable", 1)]
    public void Routines_end_for_good_with_their_owners_node(string fate, int calls)
    {
        Delay(Wait.NextFrame);
        if (fate == "disable")
            _owner.Enabled = false;
        else if (fate == "destroy")
            _owner.Node.Destroy();
        else
            _owner.Node.SetActive(false);

        _owner.Node.SetActive(true);
        Step(2);
        Assert.Equal(calls, _frames.Count);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        var bad = Routine.Start(Routine.Delayed(Wait.NextFrame, () => throw new InvalidOperationException("broken")));
        // The routine waiting for the broken one must still go on, since a failure counts as an
        // end.
        Delay(Wait.For(bad));
        Step();

        ExpectError("broken");
        Assert.Single(_frames);
    }

    [Fact]
    public void Posted_work_runs_in_a_later_frame_and_dies_with_the_run()
    {
        var context = MainThread.Context;
        // The outer post runs in frame 1; what it posts from there waits for frame 2.
        context.Post(_ => MainThread.Post(() => _frames.Add(Time.Frame)), null);
        Step(3);
        Assert.Equal([2], _frames);

        Restart();
        // This context belongs to the run before the restart, so its work must be dropped and the
        // list stay filled.
        context.Post(_ => _frames.Clear(), null);
        Step();
        Assert.NotEmpty(_frames);
    }

    /// <summary>
    /// The first row exceeds the cap on real time. The second passes that one, but 0.05 times 100
    /// makes 5 scaled seconds, which meets the cap on the scaled result.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, Time.MaxRealDelta)]
    [InlineData(0.05f, 100f, Time.MaxDelta)]
    public void A_frames_time_is_capped(float seconds, float factor, float expected)
    {
        Time.Factor = factor;
        Step(1, seconds);
        Assert.Equal(expected, Time.Delta);
    }

    private Routine Delay(Wait wait) => _owner.StartRoutine(Routine.Delayed(wait, () => _frames.Add(Time.Frame)));

    private sealed class Owner : Component;

    private sealed class Starter : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnStart()
        {
            StartRoutine(Steps());
            Calls.Add("start returns");
        }

        private IEnumerator<Wait> Steps()
        {
            Calls.Add("first step");
            yield return Wait.NextFrame;
            Calls.Add("second step");
        }
    }
}

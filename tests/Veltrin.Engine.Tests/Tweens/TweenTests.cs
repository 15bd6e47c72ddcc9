/*
 * Checks how tweens and sequences advance, repeat, end and fail, and how they treat nodes, pauses
 * and phases. Count supplies a linear tween on the shared _value field, so its progress can be
 * worked out by hand, and Watched notes completion and ending in _calls. Tests start tweens, let
 * time pass with Play or Step, and compare the values and the notes. Completion reaches the end
 * value and notes "completed" before "ended", while a plain kill leaves the value where it was and
 * notes just "ended".
 */
namespace Veltrin.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];
    private float _value;

    [Theory]
    [InlineData("time", 10, "completed ended")]
    [InlineData("complete", 10, "completed ended")]
    [InlineData("complete and kill", 10, "completed ended")]
    [InlineData("kill", 5, "ended")]
    [InlineData("kill all", 5, "ended")]
    public void Ends_once_and_inside_the_call(string how, float value, string calls)
    {
        // The owner is what lets KillAll(this) find the tween in the last case.
        var tween = Watched(Count(10, 1).OwnedBy(this));
        Play(0.5f);

        Action end = how switch
        {
            "time" => () => Play(0.5f),
            "complete" => tween.Complete,
            "complete and kill" => () => tween.Kill(complete: true),
            "kill" => () => tween.Kill(),
            _ => () => Tween.KillAll(this),
        };
        end();
        Assert.Equal(calls, string.Join(' ', _calls));

        // Ending a tween that is already over must change nothing: a killed one stays at 5 and no
        // note is added.
        tween.Kill(complete: true);
        Play(1);
        Assert.Equal((value, calls, false), (_value, string.Join(' ', _calls), tween.IsRunning));
    }

    [Fact]
    public void A_sequence_keeps_its_order_in_one_long_frame()
    {
        var node = Live();
        // The scale and the count run side by side, so the sequence lasts 0.03 + 0.01 + 0.02 =
        // 0.06 seconds and fits into the single 0.1 second step. Each call must still see the
        // values of its own moment, not those at the end of the frame.
        Tween.Sequence()
            .Call(() => _calls.Add($"first at {node.LocalScale.X}"))
            .Then(node.TweenScale(3, 0.01f))
            .With(Count(4, 0.03f))
            .Wait(0.01f)
            .Call(() => _calls.Add($"then at {node.LocalScale.X} and {_value}"))
            .Then(node.TweenScale(0, 0.02f))
            .WhenCompleted(() => _calls.Add($"done at {node.LocalScale.X}"));

        Runtime.Step(0.1f);

        Assert.Equal(["first at 1", "then at 3 and 4", "done at 0"], _calls);
    }

    [Fact]
    public void A_later_part_starts_where_the_earlier_ended_and_loops_repeat_calls()
    {
        // The second part takes its start when its turn comes: at 1.5 seconds it is halfway from
        // 10 to 20, which is 15. At 2.5 the next lap is halfway through the first part, again from
        // 0, which gives 5. At 3.5 the value is 15 once more and the call has run twice.
        Tween.Sequence().Then(Count(10, 1)).Call(() => _calls.Add("top")).Then(Count(20, 1)).Repeat(Tween.Forever);

        Play(1.5f);
        Assert.Equal(15, _value);
        Play(1);
        Assert.Equal(5, _value);
        Play(1);
        Assert.Equal((15, 2), (_value, _calls.Count));
    }

    [Fact]
    public void Killing_a_sequence_from_its_own_call_stops_the_rest()
    {
        var sequence = Tween.Sequence();
        // The count has no length and would reach 10 in the same frame if the kill did not take
        // hold at once.
        Watched(sequence.Call(() => sequence.Kill()).Then(Count(10, 0)));

        Step();

        Assert.Equal((0, "ended"), (_value, Assert.Single(_calls)));
    }

    [Theory]
    [InlineData(RepeatMode.Restart, 2.5f, 10)]
    [InlineData(RepeatMode.BackAndForth, 7.5f, 0)]
    [InlineData(RepeatMode.Accumulate, 12.5f, 20)]
    public void Repeats_alone_and_as_a_sequence(RepeatMode mode, float inSecondLap, float atEnd)
    {
        // The same motion runs once as a plain tween and once inside a sequence, and both must
        // agree. After 1.25 seconds a quarter of the second lap is done: 2.5 on restart, 10 - 2.5
        // = 7.5 going back, 10 + 2.5 = 12.5 when adding up.
        var node = Live();
        Count(10, 1).Repeat(2, mode);
        Tween.Sequence().Then(node.MoveBy(new Vector3(10, 0, 0), 1).Eased(Ease.Linear)).Repeat(2, mode);

        Play(1.25f);
        Assert.Equal((inSecondLap, inSecondLap), (_value, node.LocalPosition.X));
        Play(2);
        Assert.Equal((atEnd, atEnd), (_value, node.LocalPosition.X));
    }

    [Fact]
    public void Relative_tweens_add_up_and_follow_unclamped_curves()
    {
        var node = Live();
        // The curve climbs to 15 at half time and returns to 0, so the three axes stand at 15
        // together in the middle and contribute nothing at the end.
        var swing = Curve.Through((0, 0), (0.5f, 15), (1, 0));
        var sequence = Tween.Sequence();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            sequence.With(node.RotateBy(axis, 1).Eased(swing)).With(node.MoveBy(axis, 1).Eased(swing));

        Play(0.5f);
        AssertNear(new Vector3(15), node.LocalEulerAngles);
        // This outside move must outlast the tweens, so they may add just their own changes and
        // not write back a remembered position.
        node.LocalPosition += Vector3.UnitX;
        sequence.Complete();

        AssertNear(Vector3.Zero, node.LocalEulerAngles);
        AssertNear(Vector3.UnitX, node.LocalPosition);
    }

    [Fact]
    public void A_roll_goes_on_past_a_quarter_turn()
    {
        var barrel = Live();
        // Two and a half laps make 900 degrees, which is two full turns and a half, so up points
        // down.
        barrel.RotateBy(new Vector3(360, 0, 0), 1).Eased(Ease.Linear).Repeat(Tween.Forever, RepeatMode.Accumulate);

        Play(2.5f);

        AssertNear(-Vector3.UnitY, barrel.Up);
    }

    [Fact]
    public void Punches_and_shakes_move_things_and_put_them_back()
    {
        var node = Live();
        node.PunchScale(new Vector3(-0.1f), 0.5f);
        node.ShakeRotation(new Vector3(0, 0, 3.5f), 0.5f).Eased(Ease.OutCubic);

        Step(4);
        Assert.InRange(node.LocalScale.X, 0.9f, 0.95f);
        // The absolute value is taken because a shake may be on either side at this moment.
        Assert.InRange(Math.Abs(node.LocalEulerAngles.Z), 0.01f, 3.5f);
        Play(0.5f);
        AssertNear(Vector3.One, node.LocalScale);
        AssertNear(Vector3.Zero, node.LocalEulerAngles);
    }

    [Fact]
    public void A_pause_stops_only_scaled_tweens_and_phases_keep_their_order()
    {
        // With scaled time at a standstill, "scaled" never comes due. "late" is created before
        // "frame" but belongs to a later phase, and "manual" is not reached by Play. The count has
        // no length, so it arrives even during the pause.
        Time.Factor = 0;
        Tween.After(0.1f, () => _calls.Add("scaled"));
        Tween.After(0.1f, () => _calls.Add("late")).InRealTime().InPhase(TweenPhase.Late);
        Tween.After(0.1f, () => _calls.Add("frame")).InRealTime();
        Tween.After(0.1f, () => _calls.Add("manual")).InRealTime().InPhase(TweenPhase.Manual);
        Count(10, 0);

        Play(1);

        Assert.Equal(["frame", "late"], _calls);
        Assert.Equal(10, _value);
    }

    [Fact]
    public void Tweens_of_a_destroyed_node_end_without_completing()
    {
        var node = Live();
        Watched(node.TweenScale(2, 1));
        // The sequence has no node of its own; it ends through the part that scales the destroyed
        // one.
        Watched(Tween.Sequence().Wait(0.5f).Then(node.TweenScale(3, 1)).Repeat(Tween.Forever));
        Step();

        node.Destroy();
        Play(2);

        Assert.Equal(["ended", "ended"], _calls);
    }

    [Fact]
    public void A_failing_tween_is_reported_once_and_harms_no_other()
    {
        // This setter would throw in each frame, so one report means the tween was stopped at its
        // first failure. The second tween's callback fails too, yet both of its watchers are
        // heard, which makes two errors and two calls.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        Watched(Tween.After(0, () => throw new InvalidOperationException("callback")));
        Count(10, 1);

        Play(1);

        Assert.Equal((10, 2, 2), (_value, _calls.Count, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void A_player_rewinds_and_restarts_a_finished_tween()
    {
        var player = Live().Add(new TweenPlayer(node => node.TweenScale(3, 1).Eased(Ease.Linear)));
        player.Play();
        Play(2);

        player.Rewind();
        // A rewound tween stays at its start, scale 1, until Restart; half of the way from 1 to 3
        // is then 2.
        Play(1);
        Assert.Equal(1, player.Node.LocalScale.X);
        player.Restart();
        Play(0.5f);
        Assert.Equal(2, player.Node.LocalScale.X);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f), -0.05f, 0.05f);
        }
    }

    [Fact]
    public void Curves_follow_their_tangents_and_hold_their_ends()
    {
        var line = Curve.Linear(1, 10, 3, 30);

        // Before time 1 and after time 3 the end values hold; 1.5 is a quarter of the way, which
        // gives 15.
        Assert.Equal([10, 15, 30], new[] { 0, 1.5f, 9 }.Select(line.Evaluate));
        // This is 3t² - 2t³ at a quarter: 0.1875 - 0.03125.
        Assert.Equal(0.15625f, Curve.Smooth.Evaluate(0.25f));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var node = Live();
        Tween.Sequence().Then(node.TweenScale(2, 0.1f)).With(node.RotateBy(Vector3.One, 0.1f)).Repeat(Tween.Forever);
        // Playing first keeps the costs of starting out of the measurement; with laps of 0.1
        // seconds it also takes in repeats.
        Play(1);

        Assert.Equal(0, AllocatedIn(frames: 50));
    }

    /// <summary>
    /// The start is read from _value through the getter, so consecutive counts join up.
    /// </summary>
    private Tween Count(float to, float seconds) =>
        Tween.To(() => _value, value => _value = value, to, seconds).Eased(Ease.Linear);

    private Tween Watched(Tween tween) => tween.WhenCompleted(() => _calls.Add("completed")).WhenEnded(() => _calls.Add("ended"));
}

/*
 * Drives an Animator through frames and checks which state it is in, which hooks and cues ran and
 * where the arm ended up. The tests share one graph built in the constructor, apart from the door
 * test, which builds its own with explicit transitions. State hooks and, through Animate, the cues
 * all write to the one list _calls, so their order relative to each other can be checked.
 */
namespace Veltrin.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly AnimatorGraph _graph = new() { FadeSeconds = 0.25f };
    private readonly Node _person = Live("Person");
    private readonly Node _arm;

    public AnimatorTests()
    {
        // The arm rests at Y = 1, which is why expected positions keep that 1 while a clip moves
        // only X.
        _arm = _person.Add(new Node("Arm") { LocalPosition = Vector3.UnitY });
        _graph.State("Idle", MotionClip.Rest());
        // The person has no part called "Tail", so playing this clip also checks that a pose may
        // name a part that is absent. Sit is declared before Walk and therefore wins when both
        // conditions hold.
        _graph.State("Sit", MotionClip.Once(1, (pose, _) => pose.Move("Arm", x: 4).Turn("Tail", y: 9)))
            .While("IsSitting").With(() => new Recorder("sit", _calls));
        _graph.State("Walk", MotionClip.Loop(0.5f, (pose, t) => pose.Turn("Arm", x: 30 * Waves.Swing(t))).At(0, "step"))
            .While("IsMoving").With(() => new Recorder("walk", _calls));
        _graph.State("Cheer", MotionClip.Rest(1).At(1, "cheered")).On("Happy");
    }

    [Fact]
    public void The_first_state_that_applies_plays_and_exits_come_before_entries()
    {
        var animator = Animate();
        animator.SetBool("IsMoving", true);
        Step();
        // IsMoving stays true here, so leaving Walk is due to Sit's precedence and not to Walk's
        // own condition ending.
        animator.SetBool("IsSitting", true);
        animator.SetBool("Unknown", true);
        animator.Fire("");
        Step();
        animator.SetBool("IsSitting", false);
        animator.SetBool("IsMoving", false);
        Step();

        // The cue at time 0 sounds on entering Walk, hence "step" right after "enter walk". Idle
        // has no hook and leaves no entry.
        Assert.Equal(["enter walk", "step", "exit walk", "enter sit", "exit sit"], _calls);
        Assert.Equal("Idle", animator.StateName);
        Assert.True(animator.Has("Happy", ParameterKind.Trigger));
        Assert.False(animator.Has("Happy", ParameterKind.Bool));
    }

    [Fact]
    public void A_trigger_plays_once_and_returns_to_what_applies()
    {
        var animator = Animate();
        animator.SetBool("IsSitting", true);
        // Both Sit and Cheer could start on the first frame, and the trigger wins although Cheer
        // is declared last. After its one second the animator falls back to Sit, whose condition
        // still holds.
        animator.Fire("Happy");

        Play(0.9f);
        Assert.Equal("Cheer", animator.StateName);
        Play(3);
        Assert.Equal("Sit", animator.StateName);
        Assert.Single(_calls, "cheered");
    }

    [Fact]
    public void Explicit_transitions_wait_for_their_conditions()
    {
        var door = new AnimatorGraph();
        var shut = door.State("Shut", MotionClip.Rest());
        var opening = door.State("Opening", MotionClip.Rest(1));
        // Both conditions must hold together. The trigger is fired first and stays pending for two
        // seconds until Key becomes 2, with no second Fire.
        shut.To(opening, Condition.Fired("Open"), Condition.Equal("Key", 2));
        opening.To(door.State("Open", MotionClip.Rest()), Condition.Finished);
        var animator = Live().Add(new Animator(door));

        animator.Fire("Open");
        Play(2);
        Assert.Equal("Shut", animator.StateName);
        animator.SetInt("Key", 2);
        Play(0.9f);
        Assert.Equal("Opening", animator.StateName);
        Play(2);
        Assert.Equal("Open", animator.StateName);
    }

    [Fact]
    public void Events_run_off_screen_but_parts_move_only_when_seen()
    {
        Animate().SetBool("IsMoving", true);

        // A cycle lasts 0.5 seconds, so cues fall at 0, 0.5 and 1. The end, 1.125, is a quarter
        // into the third cycle, where the swing peaks at 30 degrees.
        Play(1.125f);
        Animator.PoseVisible((_, _) => false);
        Assert.Equal((3, Quaternion.Identity), (_calls.Count(call => call == "step"), _arm.LocalRotation));

        Animator.PoseVisible((_, _) => true);
        AssertNear(new Vector3(30, 0, 0), _arm.LocalEulerAngles);
    }

    [Fact]
    public void A_cross_fade_starts_from_what_was_shown()
    {
        var animator = Animate();
        Step();
        // Each round stops halfway through the 0.25 second fade. From 0 towards 4 that shows 2,
        // and from that 2 back towards 0 it shows 1. A fade that started from Sit's full 4 would
        // show 2 again.
        foreach (var (sitting, x) in new[] { (true, 2), (false, 1) })
        {
            animator.SetBool("IsSitting", sitting);
            Play(0.125f);
            animator.ApplyPose();
            AssertNear(new Vector3(x, 1, 0), _arm.LocalPosition);
        }
    }

    [Fact]
    public void Disabling_freezes_and_deactivating_resets()
    {
        var animator = Animate();
        animator.SetBool("IsSitting", true);
        Play(1);
        animator.ApplyPose();

        animator.Enabled = false;
        Assert.Equal(("Sit", 4), (animator.StateName, _arm.LocalPosition.X));

        animator.Enabled = true;
        // Unlike disabling, deactivating the node ends the state through its exit hook, clears the
        // parameters and puts the arm back.
        _person.SetActive(false);
        _person.SetActive(true);
        Step();
        Assert.Equal(("Idle", false, 0), (animator.StateName, animator.GetBool("IsSitting"), _arm.LocalPosition.X));
        Assert.Equal(["enter sit", "exit sit"], _calls);
    }

    [Fact]
    public void Changing_state_and_posing_allocate_nothing()
    {
        var animator = _person.Add(new Animator(_graph));
        // The recorders add to this list during the measurement, and its growth would count as an
        // allocation.
        _calls.Capacity = 1000;
        var toggle = () =>
        {
            animator.SetBool("IsMoving", Time.Frame % 10 < 5);
            animator.ApplyPose();
        };
        // The first 20 frames switch in both directions, so whatever is created on first use is
        // already there when the 50 measured frames begin.
        AllocatedIn(frames: 20, toggle);

        Assert.Equal(0, AllocatedIn(frames: 50, toggle));
    }

    private Animator Animate()
    {
        var animator = _person.Add(new Animator(_graph) { Reach = 2 });
        animator.Cued += _calls.Add;
        return animator;
    }

    private sealed class Recorder(string name, List<string> calls) : StateHook
    {
        /// <summary>
        /// The texts are built once, because building them in OnEnter would allocate at every
        /// change of state.
        /// </summary>
        private readonly string _enter = $"enter {name}";
        private readonly string _exit = $"exit {name}";

        public override void OnEnter(Animator animator) => calls.Add(_enter);

        public override void OnExit(Animator animator) => calls.Add(_exit);
    }
}

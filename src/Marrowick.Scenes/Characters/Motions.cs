/*
 * Builds the animation graphs for people from small functions that turn and move the bones of a
 * figure for a time t within a clip. BuildPeople adds its states in order of priority: mounts,
 * sleep and movement first, then the flagged poses of the four Add methods, then the fired moves
 * and anger, while Idle has no condition and fills in when nothing else applies. A pose plays
 * while the flag with the same name as its state is set. Props and sounds hang on the states as
 * behaviours made by factories.
 */
using static Veltrin.Engine.Animation.Waves;
using F = Marrowick.Scenes.Characters.Figure;

namespace Marrowick.Scenes.Characters;

/// <summary>
/// How people move: one graph for guests and staff alike. The first that applies of riding, sleeping, walking and the
/// poses that places ask for plays; otherwise they stand and breathe.
/// </summary>
public static class Motions
{
    /// <summary>
    /// One string serves as both the state's name and the flag that keeps it playing, since
    /// AddFlourishes hands it to Pose, which uses it for both.
    /// </summary>
    public const string Cheer = nameof(Cheer);
    public const string Wave = nameof(Wave);
    public const string Bow = nameof(Bow);
    public const string Count = nameof(Count);

    // Short moves that places fire on their users in the midst of a pose.
    public const string Twirl = nameof(Twirl);
    /// <summary>
    /// These two go to On, not While: firing one starts a clip that runs once, where a flag would
    /// hold a looping state for as long as it is set.
    /// </summary>
    public const string Hurrah = nameof(Hurrah);

    /// <summary>The word that an employee says in a talk, and its bubble shows.</summary>
    public const string GreetingWord = "Greeting";

    /// <summary>The sounds of work, which staff play for as long as they chop or sweep.</summary>
    public const string ChoppingSound = "Chopping";
    public const string SweepingSound = "Sweeping";

    /// <summary>Which of the ways of standing about plays.</summary>
    public const string IdleVariant = nameof(IdleVariant);

    /// <summary>
    /// The Astride state tests for this value and Mounts gives it to the horse, so both have to go
    /// on using the same constant.
    /// </summary>
    public const int AstrideMount = 0;
    /// <summary>
    /// No state compares against this value. Seated takes whoever is on a mount and was not already
    /// caught by Astride.
    /// </summary>
    public const int SeatedMount = 1;

    /// <summary>
    /// Built at the first read and kept in the backing field, so later reads return the same graph
    /// object and everyone who plays it shares it.
    /// </summary>
    public static AnimatorGraph People => field ??= BuildPeople(hauling: false);

    /// <summary>The same, for one whose hands stay on the shafts of a handcart while he walks, forward or back.</summary>
    public static AnimatorGraph Carters => field ??= BuildPeople(hauling: true);

    /// <summary>Leaning over a vat and stirring it with a paddle, round and round; one who does nothing else.</summary>
    public static AnimatorGraph Stirring => field ??= BuildStirring();

    /// <summary>The legs folded onto a seat 0.45 high.</summary>
    public static void Seated(Pose p) => p.Turn(F.LegL, x: -90).Turn(F.LegR, x: -90).Turn(F.ShinL, x: 90).Turn(F.ShinR, x: 90);

    /// <summary>
    /// The order of the calls is the order of choice: an earlier state wins over a later one whose
    /// conditions hold too. Narrow conditions must therefore come before wide ones, and a pose
    /// placed above Walk would go on playing while its owner moves off.
    /// </summary>
    private static AnimatorGraph BuildPeople(bool hauling)
    {
        // Idle is given three clips, and its behaviour is told 3 for IdleVariant. The two numbers
        // belong together: a fourth clip needs a 4 there, or the draw does not cover it.
        var graph = new AnimatorGraph();
        // Whoever stands about does one of three things, drawn anew each time: breathes, looks round, or shifts and stretches.
        graph.State("Idle", IdleVariant,
                MotionClip.Loop(3, (p, t) => p.Move(F.Spine, y: 0.006f * Swing(t)).Turn(F.Head, y: 4 * Swing(t))),
                MotionClip.Loop(5, (p, t) => p.Turn(F.Head, y: 35 * Swing(t), x: -5 * Hold(t, 0.2f, 0.8f)).Turn(F.Spine, y: 8 * Swing(t))),
                MotionClip.Loop(4, (p, t) => p.Turn(F.Hips, z: 3 * Swing(t)).Turn(F.ArmL, z: -25 * Hold(t, 0.4f, 0.7f))
                    .Turn(F.ArmR, z: 25 * Hold(t, 0.4f, 0.7f)).Turn(F.Head, x: -12 * Hold(t, 0.4f, 0.7f))))
            .With(() => new RandomAnimationStateMachineBehavior(new StringIntDictionary { [IdleVariant] = 3 }));
        // Comes before Seated because it asks for more, IsOnMount and mount type 0. Placed after
        // it, this state would never play, as Seated accepts any mount.
        graph.State("Astride", MotionClip.Loop(0.5f, (p, t) =>
        {
            // Left and right mirror each other, so the z angles have opposite signs: 25 and -25
            // spread the legs round the horse, where equal signs would lean both to one side.
            p.Turn(F.LegL, x: -70, z: 25).Turn(F.LegR, x: -70, z: -25).Turn(F.ShinL, x: 60).Turn(F.ShinR, x: 60);
            p.Turn(F.ArmL, x: -40).Turn(F.ArmR, x: -40).Move(F.Hips, y: 0.02f * Hop(t));
        })).While(nameof(CharacterParameters.IsOnMount), Condition.Equal(nameof(CharacterParameters.MountType), AstrideMount));
        graph.State("Seated", MotionClip.Loop(1, (p, t) =>
        {
            Seated(p);
            p.Turn(F.ArmL, x: -30).Turn(F.ArmR, x: -30).Move(F.Hips, y: 0.01f * Swing(t, 2));
        })).While(nameof(CharacterParameters.IsOnMount));
        // The hips carry the whole figure, so turning them by -90 lays it flat. Breathing moves
        // the spine along z instead of y, because the body's own front-to-back axis now points up
        // and down.
        graph.State("Sleep", MotionClip.Loop(4, (p, t) =>
            p.Turn(F.Hips, x: -90).Move(F.Hips, y: 0.1f, z: -0.35f).Turn(F.ArmL, z: 8).Turn(F.ArmR, z: -8)
                .Move(F.Spine, z: 0.008f * Swing(t)))).While(nameof(CharacterParameters.IsSleeping));
        if (hauling)
        {
            // Both haul states stand above Push and Walk, so a carter's hands stay on the shafts.
            // HaulBack also needs IsBackward and must precede Haul, which takes any movement.
            // Passing 1 - t plays the step in reverse: at t = 0.25 it shows the pose that belongs
            // to 0.75.
            graph.State("HaulBack", MotionClip.Loop(0.7f, (p, t) => Haul(Stride(p, 1 - t, arms: false))))
                .While(nameof(CharacterParameters.IsMoving), nameof(CharacterParameters.IsBackward));
            graph.State("Haul", MotionClip.Loop(0.6f, (p, t) => Haul(Stride(p, t, arms: false)))).While(nameof(CharacterParameters.IsMoving));
        }

        // Must precede Walk, which would otherwise catch everyone who moves, with a truck or
        // without. Stride leaves the arms alone here, because this clip holds them forward at -75
        // and a walking swing would turn the same bones.
        graph.State("Push", MotionClip.Loop(0.6f, (p, t) => Stride(p, t, arms: false).Turn(F.ArmL, x: -75).Turn(F.ArmR, x: -75)))
            .While(nameof(CharacterParameters.IsMoving), nameof(CharacterParameters.WithCleaningTruck))
            .With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.CleaningTruck));
        // The last and widest of the movement states. A pose flag that is still set waits behind
        // it and shows again once IsMoving is cleared.
        graph.State("Walk", MotionClip.Loop(0.6f, (p, t) => Stride(p, t, arms: true))).While(nameof(CharacterParameters.IsMoving));
        // If two pose flags are set at once, the pose added earlier shows. The order of these four
        // calls, and of the poses inside them, therefore settles such ties.
        AddGuestPoses(graph);
        AddKeepPoses(graph);
        AddWorkPoses(graph);
        AddFlourishes(graph);
        // The hips go through a full 360 degrees, so the figure ends facing the way it began and
        // can drop back into its former pose without turning back.
        graph.State(Twirl, MotionClip.Once(1.1f, (p, t) =>
            p.Turn(F.Hips, y: 360 * Ramp(t, 0, 1)).Turn(F.ArmL, x: -150, z: -20).Turn(F.ArmR, x: -40, z: 30))).On(Twirl).FadingIn(0.1f);
        graph.State(Hurrah, MotionClip.Once(0.9f, (p, t) =>
            p.Move(F.Hips, y: 0.05f * Hop(t)).Turn(F.ArmR, x: -165 * Hold(t, 0.1f, 0.8f)).Turn(F.Head, x: -15 * Hold(t, 0.1f, 0.8f))))
            .On(Hurrah).FadingIn(0.1f);
        // Added last and so the weakest: an angry person stomps only when no conditioned state
        // above applies, for instance after sitting down or walking has ended.
        graph.State("Stomp", MotionClip.Loop(0.5f, (p, t) =>
            p.Turn(F.LegR, x: -30 * Hop(t)).Turn(F.ArmL, z: 30).Turn(F.ArmR, z: -30, x: -60 * Hop(t, 2))))
            .While(nameof(CharacterParameters.IsAngry));
        return graph;
    }

    /// <summary>
    /// Wraps a pose that Stride has already given its legs, and adds fixed arms and a forward lean
    /// of 8. It returns the same pose, so the two calls can be nested in one expression.
    /// </summary>
    private static Pose Haul(Pose p) => p.Turn(F.ArmL, x: -55, z: -10).Turn(F.ArmR, x: -55, z: 10).Turn(F.Spine, x: 8);

    /// <summary>
    /// One full cycle of two steps as t goes from 0 to 1, shared by walking, pushing and hauling.
    /// Callers that set the arms themselves pass false for arms.
    /// </summary>
    private static Pose Stride(Pose p, float t, bool arms)
    {
        var swing = Swing(t);
        // With swing at 1 the left leg is at 28, the right at -28, the left shin bends by 20 and
        // the right by 0; at -1 the sides change over. Math.Max cuts off the negative half, since
        // a knee folds only one way. The hips hop twice in a cycle, once for each step.
        p.Turn(F.LegL, x: 28 * swing).Turn(F.LegR, x: -28 * swing)
            .Turn(F.ShinL, x: 20 * Math.Max(0, swing)).Turn(F.ShinR, x: 20 * Math.Max(0, -swing))
            .Move(F.Hips, y: 0.025f * Hop(t, 2));
        // Each arm goes against the leg on its own side: with swing at 1 the left leg is at 28 and
        // the left arm at -24.
        if (arms)
            p.Turn(F.ArmL, x: -24 * swing).Turn(F.ArmR, x: 24 * swing);

        return p;
    }

    /// <summary>
    /// Poses that need a seat call Seated first for the legs and then set the upper body over it.
    /// Pose returns the state, so a prop can be chained on where the pose has one.
    /// </summary>
    private static void AddGuestPoses(AnimatorGraph graph)
    {
        Pose(graph, Poses.Bathing, 3, (p, t) =>
        {
            Seated(p);
            // The hips drop by 0.32 from the seated height, which sinks the bather into the tub,
            // and bob by 0.01 on top of that. The right arm goes from -40 to -70 as Hold rises
            // from 0 to 1.
            p.Move(F.Hips, y: -0.32f + 0.01f * Swing(t)).Turn(F.ArmL, z: 70).Turn(F.ArmR, x: -40 - 30 * Hold(t, 0.3f, 0.7f), z: -40 + 20 * Swing(t, 2))
                .Turn(F.Head, x: -12);
        }).With(() => new GuestPropsAnimatorBehavior(GuestPropType.Sponge));
        Pose(graph, Poses.Reading, 4, (p, t) =>
        {
            Seated(p);
            p.Turn(F.ArmL, x: -60, z: -15).Turn(F.ArmR, x: -60, z: 15).Turn(F.Head, x: 18 + 3 * Swing(t));
        }).With(() => new GuestPropsAnimatorBehavior(GuestPropType.Book));
        Pose(graph, Poses.Eating, 1.6f, (p, t) =>
        {
            Seated(p);
            // Arm and head use the same window, 0.2 to 0.6, so that hand and mouth meet: at the
            // full hold the arm is at -130 and the head is bent by 10. Change the two windows
            // together.
            p.Turn(F.ArmL, x: -45).Turn(F.ArmR, x: -60 - 70 * Hold(t, 0.2f, 0.6f)).Turn(F.Head, x: 10 * Hold(t, 0.2f, 0.6f));
        }).With(() => new GuestPropsAnimatorBehavior(GuestPropType.ChikenLeg));
        Pose(graph, Poses.Drinking, 2.4f, (p, t) =>
        {
            Seated(p);
            // Shared by the arm and the head so that cup and mouth stay together: at sip 1 the arm
            // is at -130 and the head is tipped back to -22.
            var sip = Hold(t, 0.3f, 0.7f);
            p.Turn(F.ArmL, x: -40).Turn(F.ArmR, x: -55 - 75 * sip).Turn(F.Head, x: -22 * sip);
        }).With(() => new GuestPropsAnimatorBehavior(GuestPropType.BeerCup));
        Pose(graph, Poses.Sitting, 3, (p, t) =>
        {
            Seated(p);
            p.Turn(F.ArmL, x: -35, z: -10).Turn(F.ArmR, x: -35, z: 10).Turn(F.Head, y: 15 * Swing(t));
        });
        Pose(graph, Poses.Playing, 1.2f, (p, t) =>
        {
            Seated(p);
            // The right hand's wave is shifted by 0.25, so the two hands don't move in step.
            p.Turn(F.ArmL, x: -75, z: -25 + 10 * Swing(t, 2)).Turn(F.ArmR, x: -70, z: 20 - 10 * Swing(t, 2, 0.25f)).Turn(F.Head, z: 8 * Swing(t));
        });
        // Once in a talk, as the left hand goes out, an employee says a word; the clip is long enough to leave gaps.
        graph.State(Poses.Talking, MotionClip.Loop(4, (p, t) =>
            p.Turn(F.ArmR, x: -45 + 15 * Swing(t, 4), z: 10).Turn(F.ArmL, x: -20 * Hold(t, 0.2f, 0.4f)).Turn(F.Head, y: 10 * Swing(t, 2)))
            .At(0.25f, CharacterTalkAnimationListener.Cue)).While(Poses.Talking);
        // The arms take the swing with opposite signs, so one is at -55 when the other is at -85
        // and the hands rub past each other.
        Pose(graph, Poses.Washing, 1, (p, t) =>
            p.Turn(F.Spine, x: 20).Turn(F.ArmL, x: -70 + 15 * Swing(t)).Turn(F.ArmR, x: -70 - 15 * Swing(t)).Turn(F.Head, x: 20));
        // Seated at the wheel, bent over it, both hands round the clay and drawing it up, then starting again at the foot.
        Pose(graph, Poses.Shaping, 2.4f, (p, t) =>
        {
            Seated(p);
            // The first ramp raises the hands until 0.8, and the second takes them down between
            // 0.85 and 1. The product is 0 at both ends of the loop, so it repeats without a jump;
            // at draw 1 the arms are at -80.
            var draw = Ramp(t, 0, 0.8f) * (1 - Ramp(t, 0.85f, 1));
            p.Turn(F.Spine, x: 28).Turn(F.Head, x: 25, y: 6 * Swing(t, 2))
                .Turn(F.ArmL, x: -55 - 25 * draw, z: 28).Turn(F.ArmR, x: -55 - 25 * draw, z: -28);
        });
        Pose(graph, Poses.Rummaging, 1.4f, (p, t) =>
            p.Turn(F.Spine, x: 30).Turn(F.ArmL, x: -80 + 25 * Swing(t)).Turn(F.ArmR, x: -60 - 25 * Swing(t, 1, 0.3f)).Turn(F.Head, y: 20 * Swing(t)));
        Pose(graph, Poses.Warming, 3, (p, t) =>
            p.Turn(F.ArmL, x: -75, z: -20 + 5 * Swing(t)).Turn(F.ArmR, x: -75, z: 20 - 5 * Swing(t)).Turn(F.Spine, x: 8))
            .With(() => new GuestPropsAnimatorBehavior(GuestPropType.Quilt));
        Pose(graph, Poses.Gazing, 5, (p, t) =>
            p.Turn(F.Head, x: -18, y: 25 * Swing(t)).Turn(F.ArmL, x: 20, z: -10).Turn(F.ArmR, x: 20, z: 10));
        // The right leg runs half a cycle after the left, so they lift in turn. Its argument, t +
        // 0.5, goes past 1 in the second half of the loop, so Hop has to accept such values.
        Pose(graph, Poses.Dancing, 0.8f, (p, t) =>
            p.Move(F.Hips, y: 0.07f * Hop(t, 2)).Turn(F.Hips, y: 25 * Swing(t))
                .Turn(F.ArmL, x: -150, z: -20 * Swing(t)).Turn(F.ArmR, x: -150, z: 20 * Swing(t))
                .Turn(F.LegL, x: -30 * Hop(t)).Turn(F.LegR, x: -30 * Hop(t + 0.5f)));
        // The arm whips from 40 behind the body to -160 in front. The extra 0.1 given to Hold
        // belongs to the arm alone; the spine, turning from -20 to 10, starts at the same 0.3 but
        // holds until 0.5 and so follows through.
        Pose(graph, Poses.Throwing, 2, (p, t) =>
            p.Turn(F.ArmR, x: 40 - 200 * Hold(t, 0.3f, 0.45f, 0.1f)).Turn(F.ArmL, x: -40).Turn(F.Spine, y: -20 + 30 * Hold(t, 0.3f, 0.5f))).With(() => new GuestPropsAnimatorBehavior(GuestPropType.Dart));
    }

    // The keep's pastimes: a bolt loosed at a dragon, a bout with wooden swords, a rack's massage and a log overhead.
    private static void AddKeepPoses(AnimatorGraph graph)
    {
        // The right arm jerks from -80 to -55 in the short window from 0.6 to 0.7, which reads as
        // the kick of the shot; the rest of the body keeps still.
        Pose(graph, Poses.Aiming, 2.4f, (p, t) =>
            p.Turn(F.Spine, x: 15).Turn(F.ArmL, x: -85, z: -10).Turn(F.ArmR, x: -80 + 25 * Hold(t, 0.6f, 0.7f, 0.05f), z: 10)
                .Turn(F.Head, x: -10).Turn(F.LegL, x: -20).Turn(F.LegR, x: 15));
        // The sound is loaded inside the factory, so building the graph does not load it; that
        // happens when the factory is run for the state.
        Pose(graph, Poses.Fencing, 1.1f, (p, t) =>
            p.Turn(F.Hips, y: -30).Turn(F.LegL, x: -25).Turn(F.LegR, x: 20).Turn(F.ShinL, x: 20)
                .Turn(F.ArmR, x: -70 - 40 * Hop(t), z: 15 * Swing(t)).Turn(F.ArmL, x: -20, z: -40).Move(F.Hips, z: 0.08f * Hop(t)))
            .With(() => new GuestPropsAnimatorBehavior(GuestPropType.Sword))
            .With(() => new AudioAnimatorSpawner(AudioClipShell.Load(SoundKeys.SwordsLoop)));
        // The hips turn by 90 where Sleep turns them by -90, so the body lies with its other side
        // up, and it is raised by 0.45 instead of 0.1 to rest on something.
        Pose(graph, Poses.Lying, 3, (p, t) =>
            p.Turn(F.Hips, x: 90).Move(F.Hips, y: 0.45f, z: -0.35f).Turn(F.ArmL, z: 70).Turn(F.ArmR, z: -70)
                .Turn(F.Head, x: -40, y: 6 * Swing(t)).Move(F.Spine, z: 0.01f * Swing(t)));
        // Lifting and Pressing share one movement and differ only in the barbell, so a change to
        // Overhead alters both.
        Pose(graph, Poses.Lifting, 2, Overhead);
        Pose(graph, Poses.Pressing, 2, Overhead).With(() => new GuestPropsAnimatorBehavior(GuestPropType.Barbell));
        Pose(graph, Poses.Tracking, 3, (p, t) =>
            p.Turn(F.Spine, x: 22).Turn(F.Head, x: 28, y: 20 * Swing(t)).Turn(F.ArmL, x: -35, z: -8)
                .Turn(F.ArmR, x: -20 + 10 * Swing(t, 2)).Turn(F.LegL, x: -10 * Hold(t, 0.4f, 0.8f)))
            .With(() => new GuestPropsAnimatorBehavior(GuestPropType.Bow));
    }

    // Down into a squat, then whatever is held goes up over the head and is held there a moment.
    private static void Overhead(Pose p, float t)
    {
        // At up 0 the hips are 0.12 lower, the legs at -30 and the arms at -90; at up 1 the legs
        // are straight and the arms at -170. The one value drives them all, so squat and lift
        // cannot drift apart.
        var up = Hold(t, 0.3f, 0.7f);
        p.Move(F.Hips, y: -0.12f * (1 - up)).Turn(F.LegL, x: -30 * (1 - up)).Turn(F.LegR, x: -30 * (1 - up))
            .Turn(F.ArmL, x: -90 - 80 * up, z: -15).Turn(F.ArmR, x: -90 - 80 * up, z: 15).Turn(F.Head, x: -15);
    }

    private static void AddWorkPoses(AnimatorGraph graph)
    {
        // Spine and arms share the window from 0.2 to 0.6, so the body's weight goes into the
        // pull: the arms come from -90 to -40 as the spine bends by 25.
        Pose(graph, Poses.Cranking, 1.6f, (p, t) =>
            p.Turn(F.Spine, x: 25 * Hold(t, 0.2f, 0.6f)).Turn(F.ArmL, x: -90 + 50 * Hold(t, 0.2f, 0.6f))
                .Turn(F.ArmR, x: -90 + 50 * Hold(t, 0.2f, 0.6f)).Turn(F.LegL, x: -25).Turn(F.LegR, x: 20))
            .With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.CatapultLever));
        Pose(graph, Poses.Kneading, 0.9f, (p, t) =>
            p.Turn(F.Spine, x: 30).Turn(F.ArmL, x: -70 + 20 * Swing(t)).Turn(F.ArmR, x: -70 - 20 * Swing(t)).Turn(F.Head, x: 20))
            .With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Scroll));
        Pose(graph, Poses.Writing, 1, (p, t) =>
            p.Turn(F.ArmR, x: -55, z: 8 * Swing(t, 3)).Turn(F.ArmL, x: -40).Turn(F.Head, x: 20).Turn(F.Spine, x: 10)).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Pen));
        Pose(graph, Poses.Cooking, 1.2f, (p, t) =>
            p.Turn(F.ArmR, x: -70, y: 30 * Swing(t), z: 15 * Swing(t, 1, 0.25f)).Turn(F.ArmL, x: -50).Turn(F.Head, x: 18)).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.CookSpoon));
        // Two prop values are joined with |, so one behaviour handles the knife and its effect
        // together. The sound is a second behaviour on the same state.
        Pose(graph, Poses.Chopping, 0.5f, (p, t) =>
            p.Turn(F.ArmR, x: -40 - 50 * Hop(t)).Turn(F.ArmL, x: -55).Turn(F.Head, x: 22).Turn(F.Spine, x: 10))
            .With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.CookKnife | EmployeePropType.CookKnifeVfx))
            .With(() => new SelectiveAudioAnimatorSpawner(ChoppingSound));
        Pose(graph, Poses.Serving, 1.5f, (p, t) =>
            p.Turn(F.ArmL, x: -80).Turn(F.ArmR, x: -80).Turn(F.Spine, x: 15 * Hold(t, 0.3f, 0.7f))).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Tray));
        Pose(graph, Poses.Wiping, 1.2f, (p, t) =>
            p.Turn(F.ArmR, x: -65, z: 25 * Swing(t)).Turn(F.ArmL, x: -30).Turn(F.Spine, x: 12 + 4 * Swing(t, 2)).Turn(F.Head, x: 15)).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.BarRag));
        Pose(graph, Poses.Pouring, 2, (p, t) =>
            p.Turn(F.ArmR, x: -70, z: -35 * Hold(t, 0.3f, 0.8f)).Turn(F.ArmL, x: -60).Turn(F.Head, x: 15)).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.BarCup));
        Pose(graph, Poses.Sweeping, 1, (p, t) =>
            p.Turn(F.Spine, x: 18, y: 15 * Swing(t)).Turn(F.ArmL, x: -45, y: 20 * Swing(t)).Turn(F.ArmR, x: -45, y: 20 * Swing(t))).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Broom))
            .With(() => new SelectiveAudioAnimatorSpawner(SweepingSound));
        Pose(graph, Poses.Scrubbing, 0.8f, (p, t) =>
        {
            // A crouch: the legs go forward by 70 and the shins fold back by 110, which leaves the
            // shins 40 past upright, with the hips lowered to suit.
            p.Move(F.Hips, y: -0.2f).Turn(F.LegL, x: -70).Turn(F.LegR, x: -70).Turn(F.ShinL, x: 110).Turn(F.ShinR, x: 110);
            p.Turn(F.Spine, x: 35).Turn(F.ArmR, x: -70, z: 25 * Swing(t)).Turn(F.ArmL, x: -60);
        }).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Brush));
        Pose(graph, Poses.Fanning, 0.6f, (p, t) =>
            p.Turn(F.ArmR, x: -60, z: 20 + 35 * Swing(t)).Turn(F.ArmL, x: -20).Turn(F.Head, x: 10)).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.HandFan));
        // Plays Stir with a paddle as prop. The Stirring graph has a motion of its own in
        // BuildStirring, so changes here don't reach it.
        Pose(graph, Poses.Stirring, 2.2f, Stir).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Paddle));
        Pose(graph, Poses.Spotting, 6, (p, t) =>
            p.Turn(F.ArmR, x: -105, z: 12).Turn(F.ArmL, x: -20, z: -10).Turn(F.Head, x: -8, y: 25 * Swing(t))
                .Turn(F.Spine, y: 20 * Swing(t))).With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Spyglass));
        Pose(graph, Poses.Jingling, 1.2f, (p, t) =>
            p.Turn(F.ArmR, x: -60 - 20 * Hop(t, 2)).Turn(F.ArmL, x: -30, z: -10).Turn(F.Head, x: 10, y: 10 * Swing(t)))
            .With(() => new EmployeePropsAnimatorBehavior(EmployeePropType.Purse));
    }

    /// <summary>Both hands on a long paddle, leaning over a tub and drawing it round.</summary>
    public static void Stir(Pose p, float t) =>
        p.Turn(F.Spine, x: 22 + 6 * Swing(t)).Turn(F.Head, x: 20)
            .Turn(F.ArmR, x: -55 + 15 * Swing(t), z: 10 * Swing(t, 1, 0.25f)).Turn(F.ArmL, x: -70 + 15 * Swing(t), z: -10 + 10 * Swing(t, 1, 0.25f));

    // What the hired managers do at each stop, one at a time.
    private static void AddFlourishes(AnimatorGraph graph)
    {
        // These come after the poses of places, so a place's flag that is still set hides a
        // flourish until it is cleared.
        Pose(graph, Cheer, 0.8f, (p, t) =>
            p.Move(F.Hips, y: 0.12f * Hop(t)).Turn(F.ArmL, x: -160, z: -15).Turn(F.ArmR, x: -160, z: 15).Turn(F.LegL, x: -20 * Hop(t)));
        Pose(graph, Wave, 1, (p, t) => p.Turn(F.ArmR, x: -150, z: 25 * Swing(t, 2)).Turn(F.Head, z: 8 * Swing(t)));
        Pose(graph, Bow, 2, (p, t) =>
            p.Turn(F.Spine, x: 45 * Hold(t, 0.2f, 0.7f)).Turn(F.ArmR, x: -60 * Hold(t, 0.2f, 0.7f)).Turn(F.ArmL, x: 20));
        Pose(graph, Count, 1.2f, (p, t) =>
            p.Turn(F.ArmL, x: -60).Turn(F.ArmR, x: -60, y: 20 * Swing(t, 3)).Turn(F.Head, x: 22))
            .With(() => new GuestPropsAnimatorBehavior(GuestPropType.Book));
    }

    private static AnimatorGraph BuildStirring()
    {
        var graph = new AnimatorGraph();
        // The only state, with no condition, so it simply keeps playing. The x turns run a quarter
        // cycle apart from the y turns, which makes the hands go round instead of to and fro, and
        // the spine follows the same two waves.
        graph.State("Stirring", MotionClip.Loop(2.4f, (p, t) => p.Turn(F.Spine, x: 16 + 6 * Swing(t, 1, 0.25f), y: 10 * Swing(t))
            .Turn(F.ArmR, x: -55 + 12 * Swing(t, 1, 0.25f), y: 18 * Swing(t)).Turn(F.ArmL, x: -50 + 12 * Swing(t, 1, 0.25f), y: 18 * Swing(t))
            .Turn(F.Head, x: 22)));
        return graph;
    }

    /// <summary>
    /// Makes a plain looping state that lasts as long as its flag. Clips that play once or carry a
    /// cue, such as Twirl and Talking, call graph.State themselves.
    /// </summary>
    private static AnimatorState Pose(AnimatorGraph graph, string flag, float seconds, Action<Pose, float> pose) =>
        graph.State(flag, MotionClip.Loop(seconds, pose)).While(flag);
}

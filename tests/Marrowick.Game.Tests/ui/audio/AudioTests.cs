/*
 * Checks which sounds play, how long they last and when their sources are given back. Tests start
 * sounds through AudioHandler, events, spawners, animator states or building upgrades, then look
 * at the SoundSource nodes on the stage. Playing and Fountains read the stage anew on each use, so
 * they give the sounds of that very moment.
 */
using Marrowick.Scenes.Characters;

namespace Marrowick.Tests.UITests;

public sealed class AudioTests : GameTests
{
    private static AudioService Audio => Get.Service<AudioService>();

    /// <summary>The clips that are playing, music and ambience aside.</summary>
    private static string[] Playing =>
    [
        .. Stage.FindAll<SoundSource>()
            .Where(source => source.IsPlaying && source.Clip!.Name.StartsWith("sfx", StringComparison.Ordinal))
            .Select(source => source.Clip!.Name),
    ];

    /// <summary>
    /// Counting, instead of asking whether one plays, lets a test catch a second loop laid over the
    /// first.
    /// </summary>
    private static int Fountains =>
        Stage.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip!.Name == SoundKeys.FountainLoop);

    [Fact]
    public void Mutes_outlast_a_restart_and_unmuting_restores_the_starting_level()
    {
        var level = Audio.GetVolume(AudioGroup.Sfx);
        Audio.ToggleMute(AudioGroup.Sfx, true);
        Audio.ToggleMute(AudioGroup.Undefined, true);
        // The mutes have to be saved before the restart that is to bring them back.
        Get.Service<GameStatisticService>().Save();

        Game.Restart();

        Assert.Equal([AudioGroup.Sfx, AudioGroup.Ambient], Enum.GetValues<AudioGroup>().Where(Audio.GetMute));
        // Reading the mixer shows that the restored mute is applied to the output and not merely
        // remembered.
        Assert.Equal(-1000, AudioService.Mixer["SfxVolume"].Decibels);
        Audio.ToggleMute(AudioGroup.Sfx, false);
        Assert.Equal(level, Audio.GetVolume(AudioGroup.Sfx));
        // Had the level been zero from the start, the comparison above would prove nothing.
        Assert.NotEqual(0, level);
    }

    /// <summary>
    /// The hard currency flag decides over the key, so "Anything" still plays the gem sound. An
    /// unknown or empty key plays nothing and raises no exception.
    /// </summary>
    [Theory]
    [InlineData(SoundKeys.Star, false, SoundKeys.Star)]
    [InlineData("Anything", true, SoundKeys.NewGemLine)]
    [InlineData("Unknown", false, "")]
    [InlineData("", false, "")]
    public void A_trigger_plays_its_sound_once_and_the_source_goes_back(string key, bool hardCurrency, string heard)
    {
        Game.Run(4);
        ViewEventBus.Publish(new EventAudioTrigger { Key = key, IsHardCurrency = hardCurrency });
        // Joining the names fails on any extra sound, which is why four seconds run first to let
        // earlier ones end.
        Assert.Equal(heard, string.Concat(Playing));

        // Sources that do not loop must have left the stage by now, and the loops of the location
        // may stay.
        Game.Run(3.1);
        Assert.DoesNotContain(Stage.FindAll<SoundSource>(), source => !source.Loops);
    }

    [Fact]
    public void A_location_brings_one_tune_one_ambience_and_sounds_for_its_purchases()
    {
        // Listening has to start before the load, or the event would be missed.
        var loads = TestGame.Listen<EventLocationLoaded>();
        GameBootService.LoadLocation(Get.Service<ProgressStorageService>().ProgressData, "Location1");
        Game.Run(4);
        var economy = Assert.Single(loads).Economy;

        AudioHandler.Play(economy.BuildingRecords.First().Id);
        AudioHandler.Play(economy.BuildingUpgradeIds[0]);

        // Ids of a building and of an upgrade serve as sound keys. Both sides are sorted, so the
        // order in which sources are found does not matter.
        Assert.Equal([SoundKeys.Build, SoundKeys.NewLine], Playing.Order());
        var loops = Stage.FindAll<SoundSource>().Where(source => source.Loops).Select(source => source.Clip!.Name);
        Assert.Equal(["amb_meadow", "music_crossroads"], loops.Order());
    }

    [Fact]
    public void A_loop_lasts_as_long_as_its_spawner()
    {
        var node = Stage.Root.Add(new Node());
        node.Add(AudioSceneSpawner.WhileActive(SoundKeys.EggWarmLoop));
        Game.Run(5);
        Assert.Contains(SoundKeys.EggWarmLoop, Playing);

        // The loop must stop within this call, as no frame runs before the check.
        node.SetActive(false);
        Assert.DoesNotContain(SoundKeys.EggWarmLoop, Playing);
    }

    [Fact]
    public void Leaving_a_state_does_not_cut_off_whoever_reused_its_source()
    {
        var graph = new AnimatorGraph();
        graph.State("Idle", MotionClip.Rest());
        graph.State("Dig", MotionClip.Rest()).While("IsDigging")
            .With(() => new AudioAnimatorSpawner(AudioClipShell.Load(SoundKeys.Dig)));
        var animator = Stage.Root.Add(new Node()).Add(new Animator(graph));
        animator.SetBool("IsDigging", true);
        Game.Step();
        Assert.Contains(SoundKeys.Dig, Playing);
        // By now the digging sound is over and its source is free for others, though the animator
        // is still in the Dig state.
        Game.Run(1);

        // Ten sounds at once make sure the freed source is taken again. If leaving Dig stopped the
        // source it once held, only nine would be left.
        for (var i = 0; i < 10; i++)
            AudioHandler.Play(SoundKeys.Star);

        animator.SetBool("IsDigging", false);
        Game.Step();
        Assert.Equal(10, Playing.Count(name => name == SoundKeys.Star));
    }

    [Fact]
    public void Fencers_knock_their_swords_for_as_long_as_the_bout_lasts()
    {
        var fencer = Stage.Root.Add(new Node()).Add(new Animator(Motions.People));
        fencer.SetBool(Poses.Fencing, true);
        // The animator needs a frame to act on the changed flag, both on entering and on leaving.
        Game.Step();
        Assert.Contains(SoundKeys.SwordsLoop, Playing);

        fencer.SetBool(Poses.Fencing, false);
        Game.Step();
        Assert.DoesNotContain(SoundKeys.SwordsLoop, Playing);
    }

    [Fact]
    public void The_stables_are_heard_from_the_first_arrival_to_the_last_departure()
    {
        var stables = new Node();
        var sound = stables.Add(new Node()).Add(AudioSceneSpawner.WhileActive(SoundKeys.EggWarmLoop));
        InteractableObjectView[] stalls = [stables.Add<InteractableObjectView>(), stables.Add<InteractableObjectView>()];
        stables.Add(new AudioParkingContoller(sound, stalls));
        Stage.Root.Add(stables);
        // The stalls get their origins only after the controller is built and on the stage, so it
        // has to follow origins that arrive late.
        foreach (var stall in stalls)
            stall.SetOrigin(new InteractableObjectViewOrigin());

        // One loop serves both stalls: it starts with the first guest, is not doubled by the
        // second, outlives the first one's leaving and stops when both are empty. Each change must
        // be heard at once, with no frame in between.
        foreach (var (stall, occupied, heard) in
            new[] { (0, false, 0), (0, true, 1), (1, true, 1), (0, false, 1), (1, false, 0) })
        {
            stalls[stall].ViewOrigin!.IsOccupied.Value = occupied;
            Assert.Equal(heard, Playing.Count(name => name == SoundKeys.EggWarmLoop));
        }
    }

    [Fact]
    public void A_fountain_is_heard_from_its_first_level_on_and_over_a_restart_but_never_twice()
    {
        Game.Run(4);
        var bath = Get.Service<BuildingsSystem>().GetBuildingById("Bath")!;
        bath.Open();
        Game.Run(1);
        // An open bath whose fountain has no level yet is silent.
        Assert.Equal(0, Fountains);

        bath.SetUpgradesFullById("Bath_Fountain", 1);
        Assert.Equal(1, Fountains);
        // Going from level 1 to 3 must keep the one loop, and twenty seconds show that it neither
        // ends nor gains a second.
        bath.SetUpgradesFullById("Bath_Fountain", 3);
        Game.Run(20);
        Assert.Equal(1, Fountains);

        Game.Restart();
        Game.Run(4);
        Assert.Equal(1, Fountains);
    }

    [Fact]
    public void A_missing_shell_or_clip_is_reported()
    {
        var spawner = Stage.Root.Add(new Node()).Add(new AudioSceneSpawner
        {
            RandomShells = [AudioClipShell.Load(SoundKeys.Dig)!],
            ExcludePreviousSoundFromRandom = true,
        });
        // Adding the spawner has already played its only shell, so with the previous one excluded
        // nothing is left and this call reports the error. The next call finds the shell allowed
        // again, which makes two in all.
        spawner.PlaySound();
        Game.ExpectError("No shell set, could not play audio at pos");
        spawner.PlaySound();
        Assert.Equal(2, Playing.Count(name => name == SoundKeys.Dig));

        // A shell without a clip gives null instead of throwing. ExpectError comes after the call
        // because it looks for an error already reported.
        Assert.Null(Audio.Play(new AudioClipShell("Hollow")));
        Game.ExpectError("No clip set for audio clip shell Hollow!");
    }
}

/*
 * Checks the sounds of a level: queued speech, random effects and single sound tracks. Most tests
 * start something through SoundEffectsController, Talker or SoundTrack, let time run, and compare
 * what is heard with an expected string, in which a dot stands for silence. Event callbacks record
 * the order of starts and ends where hearing alone would not show it.
 */
using Ferrovane.Engine.Sound;
using Ferrovane.Tests.Audio;
using Tovra;

namespace Ferrovane.Tests.Game.Shell;

public class LevelSoundTests : AudioTest
{
    private readonly SoundEffectsController sounds = new SceneObject("Sounds").Add<SoundEffectsController>();

    private static SoundClip HalfSecond => LocalizationManager.GetSound("a")!;

    [FreshFact]
    public void PhrasesFollowOneAnotherAndThoseThatCannotBeSpokenAreDropped()
    {
        // Phrases queued while effects are muted are dropped and not kept for later, so "c" is not
        // heard after the mute is lifted.
        Effects.Mute(true);
        sounds.TalkQueue("c");
        Assert.False(sounds.isTalkingNow);
        Effects.Mute(false);

        // Names are trimmed, so " a " plays as "a". A missing clip is reported and skipped without
        // holding up the queue, here twice.
        sounds.TalkQueue("lost", " a ", "lost", "b");
        Assert.Equal("a b .", Listen(3));
        Assert.False(sounds.isTalkingNow);
        ExpectError("Sound [lost] not found!", times: 2);
    }

    [FreshFact]
    public void ClearingTheQueueLetsTheNextPhraseInAFrameLater()
    {
        sounds.TalkQueue("long", "a");
        RunFrames(5);
        // The current phrase stops at once and the waiting "a" is discarded. The new phrase starts
        // a frame later, hence the silence checked first.
        sounds.StopTalkingAndClearQueue();
        sounds.TalkQueue("b");
        Assert.Equal("", Sounding);
        RunFrames();
        Assert.Equal("b", Sounding);
        Assert.Equal("b .", Listen(2));
    }

    [FreshFact]
    public void ACoverHoldsAPhraseWhereItIsButLetsItsOwnClicksSound()
    {
        sounds.TalkQueue("a", "b");
        var cover = new SceneObject("Card").Add<SystemCover>();
        var click = AudioController.Play("c").IgnorePause().Start();
        // Five seconds would be enough for both phrases, yet "a" is still the current one, while
        // the click, which ignores the pause, has finished.
        RunSeconds(5);
        Assert.Equal(("a", false), (Sounding, click.IsPlaying));

        cover.DestroyNow();
        Assert.Equal("a b .", Listen(3));
    }

    [FreshFact]
    public void AClosingSceneStartsNoFurtherPhrase()
    {
        Talker.OnTalkStarted += () => Events.Add("started");
        Talker.OnTalkFinished += () => Events.Add("finished");
        new SceneObject("Talker").Add<Talker>().TalkQueue("a", "b", "c");
        // By now two of the three phrases have started. Closing the scene must finish what is open
        // without starting "c".
        RunSeconds(0.7f);

        SceneCatalogue.Add("Next", () => { });
        Stage.LoadNow("Next");
        RunFrames();
        Assert.Equal(["started", "started", "finished", "finished"], Events);
        Assert.Equal("", Sounding);
    }

    [FreshFact]
    public void RandomChoicesUseEveryNameButNeverOneTwiceInARow()
    {
        // No frame runs between the calls, so all the effects are still sounding and can be listed
        // in the order they were played.
        for (int i = 0; i < 30; i++)
            sounds.Play(["a", "b", "c"]);
        string[] played = Sounding.Split(' ');
        Assert.Equal(3, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played[1..]), pair => pair.First == pair.Second);

        // With the last played name as the sole choice, the rule against repeats must give way, or
        // nothing would be said.
        sounds.TalkQueueRandom(played[^1]);
        Assert.True(sounds.isTalkingNow);
    }

    [FreshFact]
    public void AnEffectCountsAsPlayingOnlyWhileItPlays()
    {
        sounds.Play("a", 0.5f);
        Effects.Mute(true);
        sounds.Play("b");
        // The muted "b" creates no track at all, so the only one on the stage is "a" at half
        // volume.
        Assert.Equal(0.5f, Assert.Single(Stage.All<SoundTrack>()).volume);
        Assert.Equal((true, false), (sounds.IsPlayingSoundNow("a"), sounds.IsPlayingSoundNow("b")));

        RunSeconds(0.6f);
        Assert.False(sounds.IsPlayingSoundNow("a"));
        Assert.Null(Stage.FindObject("[~SOUND]a"));
    }

    [FreshFact]
    public void ADelayedTrackLoopsInRealTimeAndLeavesItsTargetBehind()
    {
        // Game time is stopped, so the delay, the loop and the end can only come about in real
        // time.
        Clock.Scale = 0;
        var target = new SceneObject("Target");
        var track = SoundTrack.PlaySound(target, HalfSecond, pitch: 0.5f, loop_time: 0.75f, delay_time: 0.5f);
        track.start_action += _ => Events.Add("start");
        track.complete_action += (_, _) => Events.Add("wrap");
        track.destroy_action += (_, atEnd, offset, _) => Events.Add($"end {atEnd} {offset > 0.24f}");

        Assert.Equal(". a a a .", Listen(5));
        Assert.Equal(["start", "wrap", "end True True"], Events);
        // The track removes its own component at the end but leaves the object it was placed on.
        Assert.True(target.Exists() && target.Components.Count == 0);
    }

    [FreshTheory]
    [InlineData(0f, true)]
    [InlineData(-1f, false)]
    public void ATrackOutlastsAPauseAndEndsOnce(float loopTime, bool endsByItself)
    {
        var track = SoundTrack.PlaySound(HalfSecond, loop_time: loopTime);
        track.destroy_action += (_, atEnd, _, _) => Events.Add($"{atEnd}");
        Listener.IsPaused = true;
        // The pause lasts longer than the clip, so a track that went on counting would have ended
        // here.
        RunSeconds(2);
        Assert.Empty(Events);

        Listener.IsPaused = false;
        RunSeconds(2);
        // With a loop time of 0 the track has already ended by itself, and this call must not
        // report a second end. With -1 it is still playing, and this call ends it, reported as
        // false.
        track.DestroyTrack();
        RunFrames();
        Assert.Equal([$"{endsByItself}"], Events);
        Assert.Equal("", Sounding);
    }
}

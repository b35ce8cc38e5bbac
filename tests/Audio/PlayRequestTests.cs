/*
 * Checks a play request from its building to its end: handles, callbacks, sequences, loops, fades,
 * pauses and custom sources. Play builds a request, Start or Playing turns it into a PlayingSound,
 * and the tests advance time and then read Sounding, the handle or Events. Clips "a", "b" and "c"
 * last half a second, so many of the times used fall just before or just after a multiple of that.
 */
using Ferrovane.Engine.Sound;
using Tovra;
using Tovra.Audio;
using static Tovra.Audio.AudioControllerBase;

namespace Ferrovane.Tests.Audio;

public class PlayRequestTests : AudioTest
{
    [FreshFact]
    public void AClipEndsWithItsHandleEmptyThenStopThenCompletion()
    {
        // The OnStop callback reads this variable when it runs, so it must be assigned before the
        // lambda captures it, and by then it holds the started sound.
        var sound = PlayingSound.Empty;
        sound = Play("a")
            .OnComplete(Note("complete"))
            .OnStop(() => Events.Add($"stop {sound.IsPlaying}"))
            .Start();
        CoroutineHandler.Start(sound, Note("waited"));

        RunSeconds(0.45f);
        Assert.Empty(Events);
        RunSeconds(0.1f);
        Assert.Equal(["stop False", "complete", "waited"], Events);
    }

    [FreshFact]
    public void AHandleNeverReachesTheNextSoundOnItsStream()
    {
        var first = Play("a").Start();
        var source = SourceOf(first);
        // The lookup ignores case, and the comparisons go through the handle's own equality:
        // further down an ended handle equals null although its methods can still be called.
        Assert.True(first == Effects.GetPlaying("A") && first != null && first != Play("c").Start());

        first.Stop();
        var second = Play("b").Start();
        // The ended handle must not touch the new sound on the same source, so the volume of
        // second stays 1. A completion added this late is still called by the next frame.
        first.Volume(0).OnComplete(Note("late")).Stop();
        RunFrames();

        Assert.Same(source, SourceOf(second));
        Assert.Equal(1, second.Volume());
        Assert.True(first == null);
        Assert.Equal(["late"], Events);
    }

    [FreshFact]
    public void ARequestWithoutClipsStillCallsBackInTheNextFrame()
    {
        // A lone "||1" is looked up as a clip name and not found. The callbacks wait for the next
        // frame, and completion comes before stop, the reverse of a clip that played.
        Assert.Same(
            PlayingSound.Empty,
            Play("||1").OnStop(Note("stop")).OnComplete(Note("complete")).Start()
        );
        Assert.Empty(Events);
        RunFrames();
        Assert.Equal(["complete", "stop"], Events);
        ExpectError("Sound [||1] not found!");

        Play("||1", "||2");
        ExpectError("No sound was found for a queue!");
        Play((SoundClip?)null);
        ExpectError("NULL AudioClip");
    }

    /// <summary>
    /// Listen samples at 0.3 s, 0.8 s and so on. In the first case "a" ends at 0.5, the two short
    /// pauses at 1.0, "b" at 1.5, "||x" is passed over and "||1" ends at 2.5, hence two dots at the
    /// end. Loops counts total playings: 2 gives the sequence twice, and 0 gives it once.
    /// </summary>
    [FreshTheory]
    [InlineData("a ||0.25 ||0.25 b ||x ||1", 0, "a . b . .")]
    [InlineData("||0.5 a b", 2, ". a b . a b")]
    [InlineData("a", 3, "a a a")]
    public void ASequencePlaysItsClipsAndPausesAndCompletes(string names, int loops, string expected)
    {
        Play(names.Split(' ')).Loops(loops).OnComplete(Note("complete")).Start();

        Assert.Equal(expected, Listen(expected.Split(' ').Length));
        Assert.Empty(Events);
        RunSeconds(0.45f);
        Assert.Equal(["complete"], Events);
    }

    [FreshFact]
    public void TheFacadePutsItsIntervalBeforeEveryClip()
    {
        var sound = AudioController.PlaySound(["a", "b"], StreamGroup.FX, 0.5f, volume_override: -1);
        Assert.Equal(2.1f, sound.Length, 0.04f);
        Assert.Equal(1, sound.Volume());
        // The first interval is still running, so "b" is found only by searching the whole
        // sequence.
        Assert.True(IsSoundPlaying("b", searchInWholeSequence: true));
        Assert.False(AudioController.IsSoundPlaying("b", StreamGroup.FX));
        Assert.Equal(". a . b .", Listen(5));
    }

    [FreshTheory]
    [InlineData(-1)]
    [InlineData(-3)]
    public void AnEndlessSequenceKeepsReadingAsLooping(int loops)
    {
        var sound = Play("a", "b").Loops(loops).Start();
        RunSeconds(5);
        Assert.True(sound.Loop());
        Assert.Equal(loops, sound.Loops());

        // The pass in progress is played out. "a" and "b" together last one second, so the end
        // comes within 1.2.
        sound.Loop(false);
        RunUntil(() => !sound.IsPlaying, 1.2f);
    }

    [FreshFact]
    public void RepetitionsOnAStartedClipAreRefusedButItStillEnds()
    {
        var sound = Play("a").Loop(true).Start();
        RunSeconds(2.2f);
        // At 2.2 s the fifth pass is under way. The refused call still ends the looping, so the
        // sound completes when that pass ends at 2.5.
        sound.OnComplete(Note("complete")).Loops(3);
        ExpectError("[a] Set repetitions not supported");
        RunSeconds(0.4f);
        Assert.Equal(["complete"], Events);
    }

    [FreshTheory]
    [InlineData(1f, 5f)]
    [InlineData(2f, 2f)]
    [InlineData(0.5f, 11f)]
    [InlineData(-2f, 2f)]
    public void TimeLeftIsRightAtAnyPitch(float pitch, float left)
    {
        // A start of 14 in a ten second clip wraps to 4, leaving 6. At pitch 2 that takes 3 s, so
        // 2 remain after one second; at 0.5 it takes 12, so 11 remain. Pitch -2 must give the same
        // as 2.
        var sound = Play("long").StartTime(14).Pitch(pitch).Start();
        RunSeconds(1);
        Assert.Equal(left, sound.TimeLeft, 0.01f);
        RunSeconds(left - 0.05f);
        Assert.True(sound.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(sound.IsPlaying);
    }

    [FreshTheory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2f)]
    public void AFadeOutIsNoLongerThanWhatIsLeft(bool loop, float seconds)
    {
        var sound = Play("a").Loop(loop).Start();
        // Without a loop the two second fade shrinks to the half second that is left; a looping
        // clip gets it in full. Either way the volume is 0.5 halfway.
        sound.Stop(2);
        RunSeconds(seconds / 2);
        Assert.Equal(0.5f, sound.Volume(), 0.05f);
        RunSeconds(seconds / 2 + 0.05f);
        Assert.False(sound.IsPlaying);
    }

    [FreshFact]
    public void AFadeCanStartTheNextAndAStopEndsBoth()
    {
        var sound = Play("long").Start();
        // The volume is already 1, so the first fade is over at once and its callback starts the
        // one to 0, which is halfway after 0.5 s.
        sound.FadeVolume(1, 1, () => sound.FadeVolume(0, 1));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, sound.Volume(), 0.05f);

        sound.Stop();
        Effects.StopSounds(1);
        var next = Play("long").Start();
        RunSeconds(2);
        // Neither the stopped fade nor the group's one second stop may reach the later sound,
        // which keeps full volume times the group's 0.8.
        Assert.Equal(0.8f, SourceOf(next).Volume);
    }

    [FreshFact]
    public void NoKindOfPauseEndsASoundOrLetsASequenceGoOn()
    {
        var single = Play("a").Start().Pause(true);
        var sequence = Play("||0.2", "b").Start().Pause(true);
        RunSeconds(1);
        Assert.Equal("", Sounding);

        Pause(true);
        single.Pause(false);
        sequence.Pause(false);
        Play("c").IgnorePause().Start();
        Assert.Equal("c .", Listen(2));

        Pause(false);
        // Both sounds resume together: "a" runs to 0.5 s and "b" from 0.2 to 0.7. At 0.3 s both
        // are heard, so "a b" is one sample here and the dot is the second.
        Assert.Equal("a b .", Listen(2));
    }

    [FreshFact]
    public void AStartedRequestForwardsSomeSettingsAndRefusesOthers()
    {
        var request = Play("a");
        var sound = request.Playing();
        request.Volume(0.5f).LikeMusic();
        ExpectError("Can't be changed Group after start");
        // The volume reaches the playing sound while the request keeps its own 1, and the refused
        // group stays 0.
        Assert.Equal((0.5f, 1f, 0), (sound.Volume(), request.volume, request.stream_group_id));
        Assert.Same(sound, request.Playing());

        sound.Stop();
        // Once its sound has stopped, the request takes a new group and can be started again.
        request.LikeMusic().Start();
        Assert.True(Music.IsSoundPlaying("a"));
    }

    [FreshFact]
    public void APhraseTellsWhenItIsSpokenUnlessTheVoiceIsMuted()
    {
        Play("a").StartPhrase(speaking => Events.Add($"{speaking}"));
        Assert.True(AudioController.IsSoundPlaying("a", StreamGroup.VOICE));
        RunSeconds(0.6f);

        AudioController.MuteStreams(StreamGroup.VOICE, true);
        // With the voice group muted there is no handle and the callback is not called, so Events
        // holds only the first phrase.
        Assert.Null(Play("a").StartPhrase(speaking => Events.Add("muted")));
        Assert.Equal(["True", "False"], Events);
    }

    [FreshFact]
    public void AuthoringReportsForgottenRequestsAndCompletionsThatCannotCome()
    {
        Play("a");
        App.Platform = Platform.Authoring;
        // This is the request to be reported: the one before was made before the switch to
        // Authoring, and the next turns its warning off.
        Play("a");
        Play("a").DisableWarning();
        Play("a").Loop(true).OnComplete(Note("never")).Start();
        RunFrames();
        ExpectError("you did not call Start()");
        ExpectError("while the sound is in the loop");
    }

    [FreshFact]
    [Obsolete("Covers the obsolete custom sources.")]
    public void StreamsOnCustomSourcesLeaveTheGroupEvenWhenTheSourceIsDestroyed()
    {
        var speaker = new SceneObject("Speaker");
        foreach (string name in new[] { "a", "b" })
            Play(name).OnStop(Note(name)).Start(speaker.Add<SoundSource>());
        Effects.StopSounds();

        // The returned time is 10 s at pitch 2, hence 5. Destroying the speaker must take the
        // stream out of the group, so the later stop counts 0.
        float left = AudioController.PlaySound("long", speaker.Add<SoundSource>(), StreamGroup.FX, pitch: 2);
        speaker.DestroyNow();
        RunFrames();

        Effects.OnStopSound += (string? _, ref int streams) => Events.Add($"{streams} streams");
        Effects.StopSounds();
        Assert.Equal(5, left);
        Assert.Equal(["a", "b", "0 streams"], Events);
    }
}

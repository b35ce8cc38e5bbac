/*
 * Checks the state shared by the sound groups: saved volumes and mutes, group fades, solo music,
 * stopping by name, pool growth and time scale. Tests change a group, the Listener or Preferences
 * and then read the SoundSource behind a handle, where the group's settings and the sound's own
 * meet.
 */
using Ferrovane.Engine.Sound;
using Tovra.ADS.Core;
using Tovra.SceneManagement;
using static Tovra.Audio.AudioControllerBase;

namespace Ferrovane.Tests.Audio;

public class SoundServiceTests : AudioTest
{
    [FreshFact]
    public void ItStartsFromWhatWasSavedAndLeavesAPauseInForce()
    {
        Listener.IsPaused = true;
        // The saved values are written before the first audio call, so that the service finds them
        // when it starts.
        Preferences.SetFloat("TovraMainVolume", 0);
        Preferences.SetFloat("tovragroupvolumeMUSIC", 0.5f);
        Preferences.SetInt("tovragroupmutedFX", 1);

        Assert.True(IsMuted() && AdsInterop.muteSounds && IsPaused());
        Assert.True(SourceOf(Play("a").Start()).IsMuted);
        // The saved group volume of 0.5, the factor 0.3 and the sound's own 0.4 multiply to 0.06.
        Assert.Equal(0.5f * 0.3f * 0.4f, SourceOf(PlayMusic("b", 0.4f)).Volume, 1e-6f);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettingsAreStoredOnlyWhenAsked(bool save)
    {
        Mute(true, save);
        Effects.Mute(true, save);
        SetSoundsVolume(0.25f, save);

        // The live values change in both cases; only the stored keys and the ads' mute depend on
        // save. Music stays at 1 because SetSoundsVolume leaves it alone.
        Assert.Equal((0, 0.25f, 1), (Listener.Volume, Effects.Volume, Music.Volume));
        Assert.Equal(save, AdsInterop.muteSounds);
        Assert.All(
            ["TovraMainVolume", "tovragroupmutedFX", "tovragroupvolumeFX", "tovragroupvolumeVOICE"],
            key => Assert.Equal(save, Preferences.Has(key))
        );
    }

    [FreshFact]
    public void UnmutingAGroupLeavesASoundThatMutedItself()
    {
        var (own, other) = (SourceOf(Play("a").Start().Mute(true)), SourceOf(Play("b").Start()));
        Effects.Mute(true);
        Assert.True(other.IsMuted);
        Effects.Mute(false);
        Assert.Equal((true, false), (own.IsMuted, other.IsMuted));
    }

    [FreshFact]
    public void AGroupFadesInStepsOfRealTimeWhateverItsListenersDo()
    {
        var source = SourceOf(Play("long").Start());
        List<float> steps = [];
        Effects.OnGroupVolumeChanged += volume => steps.Add(MathF.Round(volume / 0.8f, 3));
        // A throwing listener must not stop the fade: it is reported once per step, five times in
        // all.
        Effects.OnGroupVolumeChanged += _ => throw new InvalidOperationException();
        Clock.Scale = 0;

        Effects.SetVolume(-1, duration: 1);
        RunSeconds(0.5f);
        // The target of -1 acts as 0. The first step comes at once and the others 0.2 s apart, so
        // after 0.5 s three are done and the volume is 0.4 of the group's 0.8, even with the
        // clock's scale at 0.
        Assert.Equal(0.4f * 0.8f, source.Volume, 1e-4f);
        RunSeconds(1);
        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0], steps);
        ExpectError("Audio group FX", times: 5);
    }

    [FreshFact]
    public void MusicEndsOtherMusicButNotItselfNorWhatIsAwaited()
    {
        var first = PlayMusic("long");
        RunSeconds(1);
        // Asking for the music already playing returns the same sound with the new volume and
        // loop, and its time runs on from one second.
        Assert.True(first == PlayMusic("long", 0.5f, loop: false));
        Assert.Equal((0.5f, false), (first.Volume(), first.Loop()));
        Assert.Equal(1, first.Time(), 0.01f);

        // The completion callback makes "a" awaited, so "b" starts beside it and an error is
        // logged instead of "a" being cut off.
        PlayMusic("a", loop: false).OnComplete(Note("complete"));
        Assert.Equal("a", Sounding);
        PlayMusic("b");
        Assert.Equal("a b", Sounding);
        ExpectError("[MUSIC] Sound a cannot be stopped due to SOLO playback");
    }

    [FreshFact]
    public void StoppingByNameCountsEveryGroupAndListenersMayAddToIt()
    {
        Play("a").Start();
        Play("b", "a").Start();
        Play("c").Start();
        PlayVoice("a");
        Music.OnStopSound += (string? _, ref int count) => count += 10;

        Assert.Equal(0, StopSound(""));
        // Three sounds match whatever the case: the single "a", the queue that is still at "b",
        // and the voice. The Music listener adds 10 through the ref count. An empty name stops
        // nothing and returns 0.
        Assert.Equal(13, StopSound("A"));
        Assert.Equal("c", Sounding);
    }

    [FreshTheory]
    [InlineData(Platform.Android, 0)]
    [InlineData(Platform.Authoring, 1)]
    public void ThePoolGrowsAndOnlyAuthoringComplains(Platform platform, int errors)
    {
        App.Platform = platform;
        for (int i = 0; i < 17; i++)
            Play("a").Start();
        // The seventeenth sound passes the limit of 16 and still plays; the platform decides only
        // whether an error is logged.
        Assert.Equal(17, Effects.GetAllPlaying().Count());
        ExpectError("Too many [16] sound streams", errors);
    }

    [FreshFact]
    public void PitchFollowsTheTimeScaleWhileTheGroupAsksForIt()
    {
        Effects.HandleTimeScale = true;
        var source = SourceOf(Play("long").Pitch(0.5f).Start());
        Clock.Scale = 3;
        RunFrames();
        Assert.Equal(1.5f, source.Pitch);
        Effects.HandleTimeScale = false;
        // Switching the option off restores the sound's own 0.5 at once, without a frame in
        // between. Before that it was 0.5 times the scale of 3.
        Assert.Equal(0.5f, source.Pitch);
    }

    [FreshFact]
    public void AStrayProgressReportDoesNotKeepTheGateShut()
    {
        Assert.True(IsValidPlay());
        // The progress stops at 0.3 and no completion follows, yet a new sound must still be
        // allowed to play.
        SceneLoaderBase.ChangeLoadProgress(0.3f);
        Assert.True(Play("a").Start().IsPlaying);
    }
}

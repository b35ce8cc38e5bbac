/*
 * Checks how the player's pause and the application's move to the background share the time scale,
 * the sound listener and the tweens. PauseManager and the tweens are set up in the constructor,
 * where told also starts to record each OnPause value. SetPause and TogglePause stand for the
 * player, App.ReportPaused for the system, and the tests mix their order.
 */
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.Tweening;
using Tovra;
using Tovra.ADS.Core;
using Tovra.Initialize;

namespace Ferrovane.Tests.Framework.Core;

public class PauseTests : EngineTest
{
    private readonly List<bool> told = [];

    public PauseTests()
    {
        PauseManager.StaticAwake();
        TweenInit.InitDefault();
        PauseManager.OnPause += told.Add;
    }

    /// <summary>
    /// A pause begun by "away" remembers the scale, even if the player pauses on top of it, so 1.7
    /// returns. A pause begun by the player ends at 1, and a scale remembered from an earlier trip
    /// is not reused. A "resume" with no pause leaves the scale alone.
    /// </summary>
    [FreshTheory]
    [InlineData(1.7f, "away back", 1.7f)]
    [InlineData(0.3f, "away back away back", 0.3f)]
    [InlineData(0f, "away back", 0f)]
    [InlineData(1.7f, "away pause back resume", 1.7f)]
    [InlineData(1.7f, "away pause resume back", 1.7f)]
    [InlineData(1.7f, "pause resume", 1f)]
    [InlineData(1.7f, "pause away back resume", 1f)]
    [InlineData(1.7f, "away back pause resume", 1f)]
    [InlineData(1.7f, "resume", 1.7f)]
    public void OnlyAPauseBegunInTheBackgroundBringsTheOldTimeScaleBack(
        float before,
        string steps,
        float after
    )
    {
        Clock.Scale = before;
        foreach (string step in steps.Split(' '))
        {
            if (step is "away" or "back")
                App.ReportPaused(step == "away");
            else
                PauseManager.SetPause(step == "pause");
        }
        RunSeconds(0.5f);

        Assert.False(PauseManager.IsPaused() || Listener.IsPaused);
        Assert.Equal(after, Clock.Scale);
    }

    [FreshFact]
    public void ThePlayersPauseLocksTheApplicationsOutUntilItEnds()
    {
        PauseManager.SetPause(true);
        PauseManager.SetPause(true);
        App.ReportPaused(true);
        App.ReportPaused(false);
        // Coming back from the background must not end the player's pause, and neither the
        // repeated pause nor the trip is announced.
        Assert.Equal((0, true), (Clock.Scale, Listener.IsPaused));
        Assert.Equal([true], told);

        PauseManager.TogglePause();
        App.ReportPaused(true);
        Assert.Equal([true, false, true], told);
    }

    [FreshFact]
    public void GoingToTheBackgroundUnderAnAdChangesNothing()
    {
        AdsInterop.isFullscreenAdVisible = true;
        App.ReportPaused(true);
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(told);
    }

    [FreshFact]
    public void ATimeScaleRaisedDuringAPauseIsOverruledEachTime()
    {
        PauseManager.SetPause(true);
        // The second round shows that the scale is watched throughout the pause and not corrected
        // just once.
        for (int i = 0; i < 2; i++)
        {
            Clock.Scale = 1;
            RunFrames(2);
            Assert.Equal(0, Clock.Scale);
        }
    }

    [FreshFact]
    public void APauseHoldsRealTimeTweensAndResumesOnlyThoseItStopped()
    {
        var playing = Tweens.CallAfter(null, 0.2f, () => { }).InRealTime();
        var held = Tweens.CallAfter(null, 0.2f, () => { });
        // Paused by its owner before the game pause, so the resume must leave it so. Its 0.2
        // seconds would otherwise be long over after the final second.
        held.Pause();

        PauseManager.SetPause(true);
        RunSeconds(1);
        Assert.False(playing.IsDone);

        PauseManager.SetPause(false);
        RunSeconds(1);
        Assert.Equal((true, false), (playing.IsDone, held.IsDone));
    }
}

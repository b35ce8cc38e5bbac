/*
 * Brings about, at the menu, each state that would stop a player, and expects SoakWatch to name
 * it. The watch is given the progress as it stood at its creation, then looks after each run of
 * frames until it reports a fault or the time is up.
 */
using Ferrovane.Tools.Soak;
using Game.Scripts.Map;
using Tovra;

namespace Ferrovane.Tests.Tools;

public class SoakWatchTests : GameTest
{
    /// <summary>
    /// "lowered" only saves three stars; the fall comes when the test removes them again.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["still"] = () => Clock.Scale = 0,
        ["paused"] = () => PauseManager.SetPause(true),
        ["fade"] = () => ServiceFade.FadeScreen(1, 0),
        ["lowered"] = () => LevelsBuffer.SaveLevelStars(1, 3),
        ["idle"] = () => { },
        ["error"] = () => Log.Error("derailed"),
    };

    /// <summary>Each of what would stop a player, brought about at the menu, fails the soak in its own words.</summary>
    [FreshTheory]
    [InlineData("still", "the time has stood still with no pause to hold it")]
    [InlineData("paused", "the pause has outlived its level into MainMenu")]
    [InlineData("fade", "the fade has covered the screen")]
    [InlineData("lowered", "progress was lowered: STARS_ON_LEVEL1 fell from 3 to 0")]
    [InlineData("idle", "no tap led on for 60 s")]
    [InlineData("error", "an error was logged: \"derailed\"")]
    public void EachWayOfStoppingAPlayerFailsTheSoak(string fault, string words)
    {
        PrepareGame();
        StartAtTheMenu();
        bool isLowered = fault == "lowered";
        if (isLowered)
            Faults[fault]();
        // The stars must be saved before this reading, or there would be nothing to fall from 3 to
        // 0.
        using var watch = new SoakWatch(Progress.Read());
        if (isLowered)
            Preferences.Remove(LevelsBuffer.LevelStarsKey + 1);
        else
            Faults[fault]();

        // Real time bounds the wait, as the "still" row sets the game clock's scale to 0. The 2 s
        // on top let the "idle" row pass its limit.
        for (
            float end = Clock.RealTime + SoakWatch.WayOnWithin + 2;
            watch.Fault is null && Clock.RealTime < end;

        )
        {
            RunFrames();
            watch.Look(isPlaying: false);
        }

        Assert.StartsWith(words, watch.Fault);
        if (fault == "error")
            ExpectError("derailed");
    }
}

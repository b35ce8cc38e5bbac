using Ferrovane.Content.Tutorial;
using Ferrovane.Tools.Playtest;
using Ferrovane.Tools.Playtest.Journey;

namespace Ferrovane.Tests.Tools;

/// <summary>Every level, the lesson and a new player's journey against the scripted players, as `./dev playtest` plays them.</summary>
public class PlaytestTests : EngineTest
{
    [FreshTheory]
    [InlineData("careful")]
    [InlineData("idle")]
    [InlineData("shut")]
    public void EachPlayerFaresAsTheLevelIntends(string name)
    {
        var player = Expectation.Players.Single(each => each.Name == name);

        var outcome = PlayRun.Play(player, "Level_1_Easy", seed: 1);

        Assert.Null(Expectation.Judge(PlayMode.Crossing, outcome));
    }

    [FreshFact]
    public void SomeoneWhoFollowsTheFingerIsThroughTheLessonInUnderTwoMinutesWithNoError()
    {
        var player = Expectation.PlayersOf(PlayMode.Tutorial).Single();

        var outcome = PlayRun.Play(player, TutorialScene.Name, seed: 1);

        Assert.Null(Expectation.Judge(PlayMode.Tutorial, outcome));
    }

    /// <summary>
    /// The first visit runs in this test's run; the second in a run of its own on the same data folder, as a second
    /// start of the program would.
    /// </summary>
    [FreshFact]
    public void ANewPlayerGetsThroughTheScreensAndFindsAllThatWasDoneOnTheNextStart()
    {
        var report = new StringWriter();

        string? first = JourneyPlay.Play(JourneyPlay.FirstVisit, TempFolder, seed: 1, report);
        Assert.True(first is null, $"{first}\n{report}");
        string? second = InARunOfItsOwn(JourneyPlay.SecondVisit, TempFolder, report);
        Assert.True(second is null, $"{second}\n{report}");
    }

    internal static string? InARunOfItsOwn(string visit, string folder, TextWriter report)
    {
        var play = new FreshContext().CopyOf(typeof(JourneyPlay)).GetMethod(nameof(JourneyPlay.Play))!;
        return (string?)play.Invoke(null, [visit, folder, 1L, report]);
    }
}

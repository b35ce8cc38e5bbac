using Ferrovane.Content.Tutorial;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tests.Tools;

/// <summary>Level 1 and the lesson against the scripted players, as `./dev playtest` plays them.</summary>
public class PlaytestTests : EngineTest
{
    [FreshTheory]
    [InlineData("careful")]
    [InlineData("idle")]
    [InlineData("shut")]
    public void EachPlayerFaresAsTheLevelIntends(string name)
    {
        var player = Expectation.Players.Single(each => each.Name == name);

        var outcome = PlayRun.Play(player, "Level_1_Medium", seed: 1);

        Assert.Null(Expectation.Judge(PlayMode.Crossing, outcome));
    }

    [FreshFact]
    public void SomeoneWhoFollowsTheFingerIsThroughTheLessonInUnderTwoMinutesWithNoError()
    {
        var player = Expectation.PlayersOf(PlayMode.Tutorial).Single();

        var outcome = PlayRun.Play(player, TutorialScene.Name, seed: 1);

        Assert.Null(Expectation.Judge(PlayMode.Tutorial, outcome));
    }
}

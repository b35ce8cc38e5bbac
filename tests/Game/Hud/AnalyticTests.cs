/*
 * Checks the names and fields of the analytics events that level calls send. Listen subscribes
 * first and turns each event into one line of text; the test then makes its call and compares the
 * collected lines.
 */
using Tovra;

namespace Ferrovane.Tests.Game.Hud;

public class AnalyticTests : EngineTest
{
    /// <summary>
    /// The sign picks the name: negative levels are premium, while 0 counts as an ordinary level.
    /// Level 20 is the last to send a level event, but the screen event has no such limit and is
    /// still sent for 21.
    /// </summary>
    [FreshTheory]
    [InlineData("Start", 3, "StartLevel_3")]
    [InlineData("Start", -2, "StartPremiumLevel_-2")]
    [InlineData("Start", 0, "StartLevel_0")]
    [InlineData("Fail", 20, "FailedLevel_20")]
    [InlineData("Fail", -1, "FailedPremiumLevel_-1")]
    [InlineData("Complete", 21, "")]
    [InlineData("Complete", -7, "CompletePremiumLevel_-7")]
    [InlineData("Exit", 5, "LevelExit")]
    [InlineData("Exit", 21, "")]
    [InlineData("Screen", 21, "LogScreen message=Passengers_21")]
    public void LevelEventsAreNamedByLevelAndStopAfterTheTwentieth(string call, int level, string expected)
    {
        var sent = Listen();
        Action<int> send = call switch
        {
            "Start" => Analytic.StartLevel,
            "Fail" => Analytic.FailLevel,
            "Complete" => Analytic.CompleteLevel,
            "Exit" => Analytic.ExitLevel,
            _ => number => Analytic.SaveAnalitics("Passengers", number),
        };
        send(level);
        Assert.Equal(expected, string.Join(" | ", sent));
    }

    [FreshFact]
    public void TheChosenModeIsAScreenWithAMessageUnlessItIsEmpty()
    {
        var sent = Listen();
        Analytic.SaveSelectedModAnalitics("Select_Mod_Infinity");
        Analytic.SaveSelectedModAnalitics("");
        Assert.Equal(["LogScreen message=Select_Mod_Infinity", "LogScreen"], sent);
    }

    private static List<string> Listen()
    {
        App.Platform = Platform.Android;
        List<string> sent = [];
        // An event without fields becomes its bare name, and null fields are treated as none.
        AnalyticsManager.OnLogEvent += (name, fields) =>
            sent.Add(
                string.Join(
                    ' ',
                    [name, .. (fields ?? new Dictionary<string, object>()).Select(f => $"{f.Key}={f.Value}")]
                )
            );
        return sent;
    }
}

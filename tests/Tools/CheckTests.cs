/*
 * Tries the level file check on the shipped files, which must give no finding, and on level_01
 * with one passage broken, which must give exactly one. The broken text takes the place of the
 * shipped one in Resources, so the check reads it as if it were the file.
 */
using Ferrovane.Tools.Check;

namespace Ferrovane.Tests.Tools;

public class CheckTests : GameTest
{
    /// <summary>
    /// The wrong line is where the finding must point, which need not be the edited one: a stretch
    /// from 86 to 300 is reported at its "- name: Southbound" line.
    /// </summary>
    [FreshTheory]
    [InlineData("  yaw: 16", "  yaw: 16\n  tilt: 3", "tilt", "tilt")]
    [InlineData(
        "points: [[-14, -150]",
        "points: [[0, -22]]\n    # [[-14, -150]",
        "points: [[0",
        "two points"
    )]
    [InlineData("randomCarCountMin: 2\n", "randomCarCountMin: 5\n", "randomCarCountMin: 5", "above")]
    [InlineData("minTrainDelay: 5", "minTrainDelay: -2", "minTrainDelay: -2", "negative")]
    [InlineData("timerThreeStar: 100", "timerThreeStar: 150", "timerThreeStar: 150", "below timerTwoStar")]
    [InlineData(
        "start: 86\n        end: 96",
        "start: 86\n        end: 300",
        "- name: Southbound",
        "it needs two or more"
    )]
    public void ItRefusesABrokenLevelFileNamingItsFileAndLine(
        string shipped,
        string broken,
        string wrongLine,
        string reason
    )
    {
        PrepareGame();
        string text = Resources.Get<TextFile>("levels/level_01").Text;
        // Replace leaves the text as it is when nothing matches, so a row that has gone stale
        // stops here.
        Assert.Contains(shipped, text);
        string changed = text.Replace(shipped, broken);
        Resources.Add("levels/level_01", () => new TextFile("level_01", changed));

        var finding = Assert.Single(LevelFileCheck.Run());

        // FindIndex counts from 0 and the finding from 1.
        int line = changed.Split('\n').ToList().FindIndex(each => each.Contains(wrongLine)) + 1;
        Assert.Contains($"level_01.yaml, line {line}: ", finding.What);
        Assert.Contains(reason, finding.What);
    }

    [FreshFact]
    public void TheShippedLevelFilesPass()
    {
        PrepareGame();
        Assert.Empty(LevelFileCheck.Run());
    }
}

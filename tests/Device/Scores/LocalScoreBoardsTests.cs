/*
 * Checks score tables that live in the data folder and imitate an online service with sign-in and
 * posting. A post is taken only after a sign-in that worked, and the answers come through
 * callbacks. The tests open a second LocalScoreBoards on the same folder to see what was stored,
 * or set outcomes to see which answers come.
 */
using Ferrovane.Device;
using Ferrovane.Device.Scores;

namespace Ferrovane.Tests.Device.Scores;

public class LocalScoreBoardsTests : EngineTest
{
    [FreshFact]
    public void EachTableKeepsItsBestScoresInTheDataFolder()
    {
        var boards = new LocalScoreBoards(new(), TempFolder);
        // Refused for want of a sign-in. Were this 5 stored all the same, it would stand twice in
        // the list below.
        Assert.Equal([false], Answers(done => boards.Post("day", 5, done)));
        Assert.Equal([true], Answers(boards.SignIn));
        // Kept is 10, so twelve scores are posted. score * 10 % 13 gives 10, 7, 4, 1, 11 and so
        // on: each number from 1 to 12 once, out of order. The table must sort them and drop 1 and
        // 2.
        for (int score = 1; score <= LocalScoreBoards.Kept + 2; score++)
            boards.Post("day", score * 10 % 13, _ => { });
        boards.Post("week", 40, _ => { });

        var again = new LocalScoreBoards(new(), TempFolder);
        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], again.Scores("day").Select(entry => entry.Score));
        Assert.Equal([40], again.Scores("week").Select(entry => entry.Score));
        // The scores outlast the object, but the sign-in does not.
        Assert.False(again.IsSignedIn);
    }

    /// <summary>
    /// A stalled step gives no answer at all. After a failed or stalled sign-in the post is
    /// refused, even where its own outcome is set to work.
    /// </summary>
    [FreshTheory]
    [InlineData(Outcome.Works, Outcome.Works, "sign in: True|post: True")]
    [InlineData(Outcome.Fails, Outcome.Works, "sign in: False|post: False")]
    [InlineData(Outcome.Stalls, Outcome.Works, "post: False")]
    [InlineData(Outcome.Works, Outcome.Fails, "sign in: True|post: False")]
    [InlineData(Outcome.Works, Outcome.Stalls, "sign in: True")]
    public void TheServiceAnswersAsTheDeviceSettingsSay(Outcome signIn, Outcome post, string answers)
    {
        var boards = new LocalScoreBoards(new() { SignIn = signIn, Post = post }, TempFolder);
        List<string> heard = [];
        boards.SignIn(done => heard.Add($"sign in: {done}"));
        boards.Post("day", 3, taken => heard.Add($"post: {taken}"));
        Assert.Equal(answers, string.Join('|', heard));
        // A score enters the table only together with the answer True; a stalled post leaves
        // nothing behind.
        Assert.Equal(heard.Contains("post: True") ? 1 : 0, boards.Scores("day").Count);
    }

    [FreshFact]
    public void ADamagedFileGivesOneWarningAndEmptyTables()
    {
        File.WriteAllText(Path.Combine(TempFolder, LocalScoreBoards.FileName), "{ not json");
        var boards = new LocalScoreBoards(new(), TempFolder);
        ExpectWarning("The score tables could not be read");
        Assert.Empty(boards.Scores("day"));
    }

    /// <summary>
    /// Collects what the callback hears before ask returns. As a list it also shows an answer that
    /// is missing or comes twice.
    /// </summary>
    private static List<bool> Answers(Action<Action<bool>> ask)
    {
        List<bool> answers = [];
        ask(answers.Add);
        return answers;
    }
}

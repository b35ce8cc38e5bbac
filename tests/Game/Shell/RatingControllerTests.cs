/*
 * Checks which calls RatingController makes on the score service, and in what order, by installing
 * a recording double and comparing its joined log. The double answers each callback inside the
 * call itself, so the exchange is over when PostScore returns and nothing has to be waited for.
 */
using Tovra.Services;

namespace Ferrovane.Tests.Game.Shell;

public class RatingControllerTests : EngineTest
{
    /// <summary>Every sign-in, report and table shown of one posted score, whatever the service answers.</summary>
    [FreshTheory]
    [InlineData(true, true, true, "activate|post 7 to crossings_best|open crossings_best")]
    [InlineData(false, true, true, "activate|sign in|post 7 to crossings_best|open crossings_best")]
    [InlineData(false, false, true, "activate|sign in")]
    [InlineData(true, true, false, "activate|post 7 to crossings_best")]
    public void AScoreIsReportedOnceAndTheTableShowsWhenItWasTaken(
        bool signedIn,
        bool signInWorks,
        bool postWorks,
        string calls
    )
    {
        var service = new RecordingBoards(signedIn, signInWorks, postWorks);
        // The test hands the controller no service directly, so the double has to be installed
        // before the post.
        Plugins.Install<IScoreBoards>(service);

        RatingController.PostScore(7);
        // With (false, false, true) the failed sign-in ends the exchange at "activate|sign in": no
        // post, no table.
        Assert.Equal(calls, string.Join('|', service.Calls));
    }

    [FreshFact]
    public void ATableSetInPlayTakesThePlaceOfTheProjectSettingsOne()
    {
        var service = new RecordingBoards(signedIn: true, signInWorks: true, postWorks: true);
        Plugins.Install<IScoreBoards>(service);
        RatingController.SetLeaderboardId("weekly");

        RatingController.PostScore(3);
        // The id set in play has to reach both the post and the table that is opened after it.
        Assert.Equal("activate|post 3 to weekly|open weekly", string.Join('|', service.Calls));
    }

    private sealed class RecordingBoards(bool signedIn, bool signInWorks, bool postWorks) : IScoreBoards
    {
        public List<string> Calls { get; } = [];

        public bool IsSignedIn { get; private set; } = signedIn;

        public void Activate() => Calls.Add("activate");

        // A real service answers a sign-in also when the player already is.
        public void SignIn(Action<bool> done)
        {
            Calls.Add("sign in");
            // A player who is signed in stays so even when signInWorks is false.
            IsSignedIn |= signInWorks;
            done(IsSignedIn);
        }

        public void Post(string board, long score, Action<bool> done)
        {
            Calls.Add($"post {score} to {board}");
            done(postWorks);
        }

        public void Open(string board) => Calls.Add($"open {board}");
    }
}

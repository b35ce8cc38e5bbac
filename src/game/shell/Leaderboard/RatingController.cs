using Tovra;
using Tovra.Services;

/// <summary>Posts the game's scores to the games service's table and shows it.</summary>
public sealed class RatingController : Component
{
    private const string ScoreSuffix = "Score";

    private static string? boardId;

    /// <summary>The table of the project settings until one is set.</summary>
    public static string idLeaderBoard => boardId ?? TovraSettings.settings.leaderboard_id;

    public static void SetLeaderboardId(string id) => boardId = id;

    /// <summary>The preference that keeps a scene's best score for the table.</summary>
    public static string ScoreKey(string scene) => scene + ScoreSuffix;

    public static int StoredScore(string scene) => Preferences.GetInt(ScoreKey(scene));

    /// <summary>Keeps the score as the scene's best, never lowering it.</summary>
    public static void KeepBest(string scene, int score)
    {
        if (score <= StoredScore(scene))
            return;
        Preferences.SetInt(ScoreKey(scene), score);
        NextFrameCall.SavePrefs();
    }

    // Only the sign-in is asked for here; what comes of it is not needed.
    public void Authenticate()
    {
        if (Service() is not { } service)
            return;
        service.Activate();
        service.SignIn(_ => { });
    }

    /// <summary>Reports the score once, signing the player in first when they are not, and shows the table when it took it.</summary>
    public static void PostScore(int scoreValue)
    {
        if (Service() is not { } service)
            return;
        service.Activate();
        if (service.IsSignedIn)
            Report(service, scoreValue);
        else
            service.SignIn(signedIn =>
            {
                if (signedIn)
                    Report(service, scoreValue);
            });
    }

    private static void Report(IScoreBoards service, int score)
    {
        string board = idLeaderBoard;
        service.Post(board, score, taken =>
        {
            if (taken)
                service.Open(board);
        });
    }

    private static IScoreBoards? Service()
    {
        var service = Plugins.Find<IScoreBoards>();
        if (service is null)
            Log.Info("There is no games service for the score table.");
        return service;
    }
}

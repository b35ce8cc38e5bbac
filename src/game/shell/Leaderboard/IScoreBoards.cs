namespace Tovra.Services;

/// <summary>The phone's games service: a player signed in on the device, and the score tables it keeps for them.</summary>
public interface IScoreBoards
{
    bool IsSignedIn { get; }

    /// <summary>Makes it the service that the game's scores go to.</summary>
    void Activate();

    /// <summary>Calls back once with whether the player is signed in; a stalled service never does.</summary>
    void SignIn(Action<bool> done);

    /// <summary>Calls back once with whether the table took the score.</summary>
    void Post(string board, long score, Action<bool> done);

    /// <summary>Shows the table over the game.</summary>
    void Open(string board);
}

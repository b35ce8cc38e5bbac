/*
 * Starts a level for the derived tests and gives them short names for the live controller, HUD,
 * stations and first train. Play has to come first, because these properties read the current
 * instances at each use and there is no level before it.
 */
using Ferrovane.Desktop;
using Game.PassengersMod;
using Tovra;

namespace Ferrovane.Tests.Passengers;

/// <summary>"NewGamePlay" with the game's own level files, headless, on the stored level of the test's choice.</summary>
public abstract class PassengersTest : GameTest
{
    /// <summary>
    /// Filled by the handler that Play adds: an event's "message" field if it has one, otherwise
    /// the event's name.
    /// </summary>
    protected readonly List<string> events = [];

    protected static LevelController Controller => LevelController.Instance!;
    protected static LevelHUD Hud => LevelHUD.Instance!;
    protected static Station[] Stations => Controller._stations;
    protected static Train FirstTrain => Controller.GetFirstTrain()!;

    /// <summary>The game's analytics events whose names begin so.</summary>
    protected IEnumerable<string> Sent(string prefix) => events.Where(name => name.StartsWith(prefix));

    protected void Play(int storedLevel, string scene = "NewGamePlay")
    {
        PrepareGame();
        // Stored before the scene starts, so that the level is there to be read as it loads.
        DataStore.SaveCurrentLevel(storedLevel);
        App.Platform = Platform.Android;
        AnalyticsManager.OnLogEvent += (name, fields) =>
            events.Add(fields?.TryGetValue("message", out var message) == true ? $"{message}" : name);
        GameSetup.Start(scene);
        RunUntil(() => Stage.Active.Name == scene && LevelController.Instance.Exists(), 10);
        RunSeconds(0.5f);
    }

    protected static void RunUntilTrains(int count) =>
        RunUntil(() => Controller._currentTrains.Count >= count, 40);
}

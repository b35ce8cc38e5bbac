using Ferrovane.Content.Passengers.SceneBuilders;
using Ferrovane.Device;
using Ferrovane.Device.Scores;
using Game.PassengersMod;
using Game.Scripts.Map;
using Tovra;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// The progress and settings that the saver of the kill run keeps, each a function of one step number, so that a
/// start after a kill can tell which step the stores came back with and that nothing of it is half there.
/// </summary>
internal static class SavedState
{
    public const string Board = "soak";

    /// <summary>The step whose progress is saved: the endless record of level 1 counts the steps.</summary>
    public static int Step => LevelsBuffer.GetHighScoreOnInfinityLevel(1);

    public static LocalScoreBoards OpenBoards(string folder)
    {
        var boards = new LocalScoreBoards(
            new ScoreSettings { SignIn = Outcome.Works, Post = Outcome.Works },
            folder
        );
        boards.SignIn(_ => { });
        return boards;
    }

    /// <summary>
    /// Raises the progress to the step's, through the game's own stores, and waits for the disk. The step's count goes
    /// last, so that a save from the background in the middle holds at least the progress of the step that it names.
    /// </summary>
    public static void Save(int step, LocalScoreBoards boards)
    {
        LevelsBuffer.SaveMaxCompletedLevel(Math.Min(CrossingLevelScenes.Count, step / 10));
        for (int level = 1; level <= CrossingLevelScenes.Count; level++)
            LevelsBuffer.SaveLevelStars(level, StarsOf(level, step));
        StarWallet.Save(3 * step);
        DataStore.SaveCoins(2);
        for (int level = 1; level <= PassengerLevels.Sources.Count && step >= 15 * level; level++)
            DataStore.SaveComplitedLevel(level);
        Vibration.SetEnabled(step % 2 == 0, save_settings: true);
        LevelsBuffer.SaveHighScoreOnInfinityLevel(1, step);
        Preferences.Save();
        boards.Post(Board, step, _ => { });
    }

    /// <summary>
    /// What the stores hold that neither the step nor the next one had saved, in words; null when all fits the step.
    /// </summary>
    public static string? Misfit()
    {
        int step = Step;
        var (found, saved, next) = (Found(), Expected(step), Expected(step + 1));
        foreach (var (what, value) in found)
        {
            var (low, high) = (Math.Min(saved[what], next[what]), Math.Max(saved[what], next[what]));
            if (value < low || value > high)
                return $"{what} read {value} where step {step} had saved {saved[what]}";
        }
        return null;
    }

    private static Dictionary<string, int> Found()
    {
        Dictionary<string, int> found = new()
        {
            ["the levels completed"] = LevelsBuffer.GetMaxCompletedLevel(),
            ["the wallet"] = StarWallet.Stars,
            ["the coins"] = DataStore.GetCoins(),
            ["vibration"] = Preferences.GetInt(Vibration.settings_enabled, -1),
        };
        for (int level = 1; level <= CrossingLevelScenes.Count; level++)
            found[$"the stars of level {level}"] = LevelsBuffer.GetStarsCount(level);
        for (int level = 1; level <= PassengerLevels.Sources.Count; level++)
            found[$"passengers level {level}"] = DataStore.GetComplitedLevel(level);
        return found;
    }

    private static Dictionary<string, int> Expected(int step)
    {
        Dictionary<string, int> saved = new()
        {
            ["the levels completed"] = Math.Min(CrossingLevelScenes.Count, step / 10),
            ["the wallet"] = 3 * step,
            ["the coins"] = 2 * step,
            ["vibration"] =
                step == 0 ? -1
                : step % 2 == 0 ? 1
                : 0,
        };
        for (int level = 1; level <= CrossingLevelScenes.Count; level++)
            saved[$"the stars of level {level}"] = StarsOf(level, step);
        for (int level = 1; level <= PassengerLevels.Sources.Count; level++)
            saved[$"passengers level {level}"] = step >= 15 * level ? 1 : 0;
        return saved;
    }

    private static int StarsOf(int level, int step) => Math.Clamp((step - 10 * level) / 5, 0, 3);
}

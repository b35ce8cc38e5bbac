using Game.Scripts.GameSettings;
using Tovra;

namespace Game.Scripts.Map;

/// <summary>
/// The crossing game's saved progress. No saved value is ever lowered. A value edited out of its range reads as the
/// nearest that the game could have saved, so that no file can close the maps or overfill a level's stars.
/// </summary>
public static class LevelsBuffer
{
    public const string MaxCompletedLevelKey = "MAX_COMPLETED_LEVEL";
    public const string LevelStarsKey = "STARS_ON_LEVEL";
    public const string LastPlayedLevelKey = "LAST_PLAYED_LEVEL";
    public const string SelectedMode = "SELECTED_MODE";
    public const string PlayLevelName = "PLAY_LEVEL_NAME";
    public const string StudyLevelKey = "STUDYLEVEL";
    public const string BuyLevelTrain = "LEVELBUY";

    public const int MostStars = 3;

    // Saves made before the difficulties shared one map; their players had every level open.
    private const string OlderSaveKey = "Level_1_Easystars";
    private const int OlderSaveMigrated = -150;
    private const int OlderSaveOpenLevels = 20;

    public static int GetMaxCompletedLevel() => NotBelowZero(MaxCompletedLevelKey);

    public static void SaveMaxCompletedLevel(int maxLevelNumber) =>
        Raise(MaxCompletedLevelKey, maxLevelNumber);

    public static int GetStarsCount(int levelIndex) =>
        Math.Clamp(Preferences.GetInt(LevelStarsKey + levelIndex), 0, MostStars);

    public static void SaveLevelStars(int levelIndex, int starsCount) =>
        Raise(LevelStarsKey + levelIndex, starsCount);

    public static int GetHighScoreOnInfinityLevel(int levelIndex) =>
        NotBelowZero(InfinityScoreKey(levelIndex));

    public static void SaveHighScoreOnInfinityLevel(int levelIndex, int newScore) =>
        Raise(InfinityScoreKey(levelIndex), newScore);

    public static int GetPlayLevelName() => Preferences.GetInt(PlayLevelName);

    public static void SavePlayLevelName(int value) => Save(PlayLevelName, value);

    public static LEVELS_MODE GetSelectedLevelsMode() =>
        Preferences.GetInt(SelectedMode) != 0 ? LEVELS_MODE.Infinity : LEVELS_MODE.Standart;

    public static void SetLevelsMode(LEVELS_MODE mode) =>
        Save(SelectedMode, mode == LEVELS_MODE.Infinity ? 1 : 0);

    public static int GetStudyLevelSucces() => Preferences.GetInt(StudyLevelKey);

    public static void SaveStudyLevelSucces() => Save(StudyLevelKey, 1);

    public static int GetLevelBuyTrain(int itemIndex) => Preferences.GetInt(BuyLevelTrain + itemIndex);

    public static void SaveLevelBuyTrain(int itemIndex) => Save(BuyLevelTrain + itemIndex, 1);

    public static int GetLastPlayedLevel(GameType gameType) => NotBelowZero(LastPlayedLevelKey + gameType);

    public static void SaveLastPlayedLevel(GameType gameType, int levelIndex) =>
        Save(LastPlayedLevelKey + gameType, levelIndex);

    /// <summary>Runs once for a save of the older format.</summary>
    public static void OpenLevelsIfPlayerPlayedBefore()
    {
        if (Preferences.GetInt(OlderSaveKey, OlderSaveMigrated) == OlderSaveMigrated)
            return;
        Save(OlderSaveKey, OlderSaveMigrated);
        SaveMaxCompletedLevel(OlderSaveOpenLevels);
    }

    private static int NotBelowZero(string key) => Math.Max(Preferences.GetInt(key), 0);

    private static string InfinityScoreKey(int levelIndex) => $"Level_{levelIndex}_EnfScore";

    private static void Raise(string key, int value)
    {
        if (value > Preferences.GetInt(key))
            Save(key, value);
    }

    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }
}

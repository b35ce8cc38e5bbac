using Game.Scripts.GameSettings;

namespace Game.Scripts.Map;

/// <summary>The crossing game's saved progress. No saved value is ever lowered.</summary>
public static class LevelsBuffer
{
    public const string MaxCompletedLevelKey = "MAX_COMPLETED_LEVEL";
    public const string LevelStarsKey = "STARS_ON_LEVEL";
    public const string LastPlayedLevelKey = "LAST_PLAYED_LEVEL";
    public const string SelectedMode = "SELECTED_MODE";
    public const string PlayLevelName = "PLAY_LEVEL_NAME";
    public const string StudyLevelKey = "STUDYLEVEL";
    public const string BuyLevelTrain = "LEVELBUY";

    public static int GetMaxCompletedLevel() => throw new NotImplementedException();

    public static int GetStarsCount(int levelIndex) => throw new NotImplementedException();

    public static int GetHighScoreOnInfinityLevel(int levelIndex) => throw new NotImplementedException();

    public static int GetPlayLevelName() => throw new NotImplementedException();

    public static void SavePlayLevelName(int value) => throw new NotImplementedException();

    public static int GetLevelBuyTrain(int itemIndex) => throw new NotImplementedException();

    public static int GetLastPlayedLevel(GameType gameType) => throw new NotImplementedException();
}

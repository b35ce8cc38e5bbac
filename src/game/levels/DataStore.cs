namespace Game.PassengersMod;

/// <summary>
/// The passengers mode's saved state, and the main menu's first-run flag. Every value is a saved whole number
/// that reads 0 until written, and none is ever lowered. A coin total edited below zero reads as zero.
/// </summary>
public static class DataStore
{
    public const string COINS = "COINS";
    public const string CURRENT_LEVEL = "CURRENT_LEVEL";

    /// <summary>Followed by the level number.</summary>
    public const string COMPLITED_LEVEL = "COMPLITED_LEVEL";

    /// <summary>The main menu has shown its first-run buttons once.</summary>
    public const string IS_SHOW_CONCENT = "IS_SHOW_CONCENT";

    /// <summary>Adds to the total, which stops at the largest number that can be saved.</summary>
    public static void SaveCoins(int coins) =>
        Preferences.SetInt(COINS, (int)Math.Clamp((long)GetCoins() + coins, 0, int.MaxValue));

    public static int GetCoins() => Math.Max(Preferences.GetInt(COINS), 0);

    /// <summary>Any number is kept, also one past the last level.</summary>
    public static void SaveCurrentLevel(int currentLevel) => Preferences.SetInt(CURRENT_LEVEL, currentLevel);

    public static int GetCurrentLevel() => Preferences.GetInt(CURRENT_LEVEL);

    public static void SaveComplitedLevel(int index) => Preferences.SetInt(ComplitedKey(index), 1);

    /// <summary>1 for a completed level.</summary>
    public static int GetComplitedLevel(int index) => Preferences.GetInt(ComplitedKey(index));

    public static bool IsShowConcent() => Preferences.GetInt(IS_SHOW_CONCENT) == 1;

    public static void SaveShowConcent() => Preferences.SetInt(IS_SHOW_CONCENT, 1);

    private static string ComplitedKey(int index) =>
        COMPLITED_LEVEL + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

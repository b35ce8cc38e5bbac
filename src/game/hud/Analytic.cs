/*
 * Builds event names from a prefix and a level number and hands them to AnalyticsManager.
 * Starting, failing and completing a level go through LogLevel, which picks the ordinary or the
 * premium prefix; ExitLevel sends its name without a number. The limit of 20 holds for these level
 * events, not for the LogScreen ones.
 */
using Tovra;

/// <summary>Turns level events into analytics events. Levels above the last one report nothing.</summary>
public static class Analytic
{
    public static readonly string _startLevel = "StartLevel";
    public static readonly string _startPremiumLevel = "StartPremiumLevel";
    public static readonly string _faildLevel = "FailedLevel";
    public static readonly string _faildPremiumLevel = "FailedPremiumLevel";
    public static readonly string _completeLevel = "CompleteLevel";
    public static readonly string _completePremiumLevel = "CompletePremiumLevel";
    public static readonly string _exitLevel = "LevelExit";

    private const int LastReportedLevel = 20;

    public static void StartLevel(int level) => LogLevel(_startLevel, _startPremiumLevel, level);

    public static void FailLevel(int level) => LogLevel(_faildLevel, _faildPremiumLevel, level);

    public static void CompleteLevel(int level) => LogLevel(_completeLevel, _completePremiumLevel, level);

    public static void ExitLevel(int level)
    {
        if (level <= LastReportedLevel)
            AnalyticsManager.Log(_exitLevel);
    }

    /// <summary>
    /// Scene and level travel as one value: "Menu" and 3 give "Menu_3".
    /// </summary>
    public static void SaveAnalitics(string scene, int level) =>
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, Joined(scene, level));

    /// <param name="scene">Empty gives an event without fields.</param>
    public static void SaveSelectedModAnalitics(string scene) =>
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, scene);

    /// <summary>Premium levels have negative numbers.</summary>
    private static void LogLevel(string name, string premiumName, int level)
    {
        // CompleteLevel(20) logs "CompleteLevel_20" and 21 logs nothing. CompleteLevel(-3) logs
        // "CompletePremiumLevel_-3", as negative numbers pass the limit too; 0 counts as ordinary.
        if (level <= LastReportedLevel)
            AnalyticsManager.Log(Joined(level < 0 ? premiumName : name, level));
    }

    private static string Joined(string text, int level) => string.Format("{0}_{1}", text, level);
}

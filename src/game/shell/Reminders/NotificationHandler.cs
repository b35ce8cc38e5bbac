using Tovra;

namespace Core;

/// <summary>
/// Books the game's reminder at most once a day, shortly after the start: a notification that repeats every three
/// days from the nearest coming Tuesday or Friday evening, with the next of its texts.
/// </summary>
public static class NotificationHandler
{
    public const string prefKey = "CurrNotificationActive";
    public const string delayKey = "NextNotificationTime";
    public const string background = "notifybg";
    public const long repeatSeconds = 3 * 24 * 60 * 60;

    /// <summary>
    /// One id for every booking, so that each replaces the last: a new one each day would add a reminder that
    /// repeats alongside the others. It lies above the range of random ids.
    /// </summary>
    public const int reminderId = 1500;

    private static readonly TimeSpan Evening = new(17, 30, 0);

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(NotificationHandler));
        DelayedCallHandler.DelayedCall(UpdateNotify, 2, undestroyable: true);
    }

    public static void UpdateNotify()
    {
        if (!Utils.HasTimePassed(delayKey, 1))
            return;
        Utils.SetCurrentTimeToPref(delayKey);
        NativeNotifications.CancelObsoleteNotifications();

        int stored = Preferences.GetInt(prefKey);
        int iter = stored < 3 ? stored + 1 : 0;
        Preferences.SetInt(prefKey, iter);
        NextFrameCall.SavePrefs();

        string text =
            Languages.GetLanguage() == Languages.Language.Russian
                ? GetRussianMessage(iter)
                : GetEnglishMessage(iter);
        new NativeNotifications.Builder(reminderId, App.ProductName, text, custom: false)
            .Background(background)
            .RepeatSeconds(repeatSeconds)
            .TargetTime(NextEvening(Clock.Now))
            .Build();
    }

    /// <summary>The nearest Tuesday or Friday from tomorrow on, at half past five in the evening.</summary>
    public static DateTime NextEvening(DateTime now)
    {
        int today = (int)now.DayOfWeek;
        int toTuesday = DaysAhead(9 - today);
        int toFriday = DaysAhead(12 - today);
        return now.Date.AddDays(Math.Min(toTuesday, toFriday)) + Evening;
    }

    public static string GetEnglishMessage(int iter) =>
        iter switch
        {
            1 => "Help at the railway crossing! A huge traffic jam is here!",
            2 => "We need a skillful traffic controller.",
            3 => "We are looking for a traffic controller. And you are said to be good.",
            _ => "Crossing problems. Help, please!",
        };

    public static string GetRussianMessage(int iter) =>
        iter switch
        {
            1 => "Срочно нужна ваша помощь на железнодорожном переезде!",
            2 => "На переезде супер пробка! Нужен опытный регулировщик.",
            3 => "Ищем специалиста-регулировщика. Нам рекомендовали вас.",
            _ => "Проблемы на переезде. Нужна помощь!",
        };

    private static int DaysAhead(int days) => days % 7 == 0 ? 7 : days % 7;
}

using Tovra;

namespace Ferrovane.Tests.AdsServices.Notifications;

public class NativeNotificationTests : NotificationTest
{
    private static readonly DateTime Wednesday = new(2030, 1, 9, 12, 0, 0);

    [FreshFact]
    public void TheRecordIsCompactWithEveryFieldInOrderAndTheFirstOneClearsWhatOlderVersionsLeft()
    {
        Start(Wednesday);
        var plugin = new PluginRecorder();
        // Installed after Start and before the first call, so that the recorder receives
        // everything including the clean-up.
        Plugins.Install<INotificationPlugin>(plugin);

        new NativeNotifications.Builder(77, "T", "M", custom: false) { targetTime = 1234 }.Build();
        // Covers the conversions: a null message becomes an empty string, Sound(false) becomes 0,
        // Cyrillic stays unescaped and quotes in the address get a backslash.
        new NativeNotifications.Builder(78, "Привет", null!, custom: true)
            .TargetTime(Wednesday)
            .OpenUrl("https://example.org/a?b=\"c\"")
            .Sound(false)
            .Build();

        Assert.Equal(
            [
                "cancelObsoleteNotifications",
                """initNotification {"id":77,"title":"T","message":"M","targetTime":1234,"repeatRate":0,"intentInfo":"","sound":1,"visibleIcon":1,"url":"","backgroundName":"tovra_style_1","smallIconName":"ic_notify_small_gamepad","styleName":"tovra_notification_default","isCustomNotification":false}""",
                $$"""initNotification {"id":78,"title":"Привет","message":"","targetTime":{{MillisOf(Wednesday)}},"repeatRate":0,"intentInfo":"","sound":0,"visibleIcon":1,"url":"https://example.org/a?b=\"c\"","backgroundName":"tovra_style_1","smallIconName":"ic_notify_small_gamepad","styleName":"tovra_notification_default","isCustomNotification":true}""",
            ],
            plugin.Calls
        );
        // This mark is why the clean-up precedes only the first of the two records.
        Assert.Equal(1, Preferences.GetInt(AndroidNotification.obsolete_key));
    }

    [FreshFact]
    public void ABuilderWithOnlyItsTextsHasARandomIdAndWaitsForATime()
    {
        Start(Wednesday);
        var builder = new NativeNotifications.Builder("T", "M");
        Assert.InRange(builder.id, 50, 1499);

        // Without a time the build only logs an error; the builder stays usable and is completed
        // below.
        builder.Build();
        ExpectError("without target time");
        Assert.Empty(Tray.Records);

        // The delay gives now plus 60,000 ms, and 86,400 seconds must equal RepeatDays(1),
        // whatever unit the rate is kept in.
        builder.DelaySeconds(60).RepeatSeconds(24 * 60 * 60).Build();
        var booked = Assert.Single(Tray.Records);
        Assert.Equal(
            (
                builder.id,
                MillisOf(Wednesday) + 60_000,
                new NativeNotifications.Builder().RepeatDays(1).repeatRate
            ),
            (booked.Id, booked.TargetTime, booked.RepeatRate)
        );
    }

    /// <summary>
    /// It is Wednesday noon. Wednesday 9:30 still means today although it has passed, while Tuesday
    /// is six days ahead, on the 15th. A minute is added to the time asked for, so 0:00 becomes
    /// 00:01.
    /// </summary>
    [FreshTheory]
    [InlineData(DayOfWeek.Wednesday, 9, 30, "2030-01-09 09:31")]
    [InlineData(DayOfWeek.Wednesday, 20, 0, "2030-01-09 20:01")]
    [InlineData(DayOfWeek.Tuesday, 9, 30, "2030-01-15 09:31")]
    [InlineData(DayOfWeek.Thursday, 0, 0, "2030-01-10 00:01")]
    public void AWeekdayIsTheNextSuchDayTodayIncludedAtTheTimeAndAMinute(
        DayOfWeek day,
        int hours,
        int minutes,
        string expected
    )
    {
        Start(Wednesday);
        var builder = new NativeNotifications.Builder().TargetTime(day, hours, minutes);
        Assert.Equal(MillisOf(DateTime.Parse(expected)), builder.targetTime);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrFailingPlugInIsReportedOnceAndLeftAloneForTheRun(bool fails)
    {
        Start(Wednesday);
        var plugin = new PluginRecorder { Fails = true };
        Plugins.Install<INotificationPlugin>(fails ? plugin : null);

        // The first call meets the missing or throwing plug-in, and its failure is remembered.
        Assert.Null(NativeNotifications.GetAllNotifications());
        plugin.Fails = false;
        // A working plug-in is now in place, yet the calls below must not reach it, because the
        // first failure holds for the rest of the run.
        Plugins.Install<INotificationPlugin>(plugin);
        new NativeNotifications.Builder("T", "M").DelaySeconds(5).Build();
        NativeNotifications.CancelAllNotifications();

        if (fails)
            ExpectError("NativeNotifications: Exeption in method getAllSavedNotificationsString with 0 args");
        else
            ExpectWarning("NativeNotifications: com.rirazavirazo.notification.Notification class not found");
        // The recorder notes a call before it throws, so the failing case leaves one entry and the
        // missing one none.
        Assert.Equal(fails ? ["getAllSavedNotificationsString"] : [], plugin.Calls);
        Assert.Null(NativeNotifications.GetLaunchIntent());
    }

    [FreshTheory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.IOS)]
    public void ElsewhereEveryCallIsQuiet(Platform platform)
    {
        Start(Wednesday, platform);
        new NativeNotifications.Builder("T", "M").DelaySeconds(5).Build();
        NativeNotifications.CancelObsoleteNotifications();

        // The class is chosen by platform, so nothing is booked and a query gives null without an
        // error being logged.
        Assert.IsType<NotSupportedNotification>(NativeNotifications.instance);
        Assert.Empty(Tray.Records);
        Assert.Null(NativeNotifications.GetAllNotifications());
    }
}

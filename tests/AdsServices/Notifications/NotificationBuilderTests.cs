/*
 * Checks the scene component that turns authored texts and a time in minutes into a booked
 * notification. Build picks a text by the device's language, counts the minutes from the next
 * midnight and books the result, which the tests read from the tray. A repeating notification also
 * leaves a preference that stops later builds. Start must come before the helper Builder, because
 * it sets the clock and opens the scene.
 */
using Tovra;
using static Tovra.NotificationBuilder;

namespace Ferrovane.Tests.AdsServices.Notifications;

public class NotificationBuilderTests : NotificationTest
{
    private static readonly DateTime Evening = new(2030, 1, 9, 21, 15, 0);

    /// <summary>
    /// With German, "Russian English" gives English although it is second; "Russian French" has
    /// neither German nor English, so the first one is taken.
    /// </summary>
    [FreshTheory]
    [InlineData("ru-RU", "English Russian", "Russian")]
    [InlineData("de-DE", "Russian English", "English")]
    [InlineData("de-DE", "Russian French", "Russian")]
    [InlineData("en-GB", "Russian French", "Russian")]
    public void TheTextIsTheDevicesLanguageElseEnglishElseTheFirst(
        string locale,
        string authored,
        string chosen
    )
    {
        Start(Evening);
        Phone.Locale = locale;
        Builder(0, authored.Split(' ')).Build();
        Assert.Equal(chosen, Assert.Single(Tray.Records).Title);
    }

    [FreshFact]
    public void TheAuthoredMinutesCountFromTheNextMidnightAtEveryBuild()
    {
        Start(Evening);
        var builder = Builder(0, ["English"]);
        builder.Build();
        // Had the first build stored its result in info.targetTime, this one would count from a
        // wrong number. The shared id 7 leaves a single record.
        builder.Build();
        Assert.Equal(MillisOf(new(2030, 1, 10, 1, 30, 0)), Assert.Single(Tray.Records).TargetTime);
        Assert.Equal(90, builder.info.targetTime);
    }

    [FreshFact]
    public void ARepeatingOneIsScheduledOncePerDeviceAndOnlyOnceItHasBeen()
    {
        Start(Evening);
        var silent = Builder(60_000, []);
        silent.Build();
        ExpectError("NotificationBuilder: localized text for not found.");
        // A build that found no text must not set the mark, or the good one below would be
        // blocked.
        Assert.False(Preferences.Has("BuildNotify_7"));

        var builder = Builder(60_000, ["English"]);
        builder.Build();
        // With the tray emptied, only the preference can stop the next build, which shows that the
        // tray is not consulted.
        Tray.CancelAllNotification();
        builder.Build();

        Assert.Equal("1", Preferences.GetText("BuildNotify_7"));
        Assert.Empty(Tray.Records);
    }

    [FreshTheory]
    [InlineData(Platform.Android, 1)]
    [InlineData(Platform.Desktop, 0)]
    public void OnAndroidItBuildsItselfThreeSecondsAfterItIsMade(Platform platform, int booked)
    {
        Start(Evening, platform);
        _ = Builder(0, ["English"], awake: true);
        RunSeconds(2.9f);
        Assert.Empty(Tray.Records);
        // Brings the total to 3.1 seconds, just past the three-second delay.
        RunSeconds(0.2f);
        Assert.Equal(booked, Tray.Records.Count);
    }

    /// <summary>
    /// The title repeats the language name so that a test can see which text was chosen. The id 7
    /// is also the end of the preference key BuildNotify_7.
    /// </summary>
    private static NotificationBuilder Builder(long repeatRate, string[] languages, bool awake = false) =>
        new SceneObject("Reminder").Add(
            new NotificationBuilder
            {
                awakeBuild = awake,
                info = new()
                {
                    id = 7,
                    targetTime = 90,
                    repeatRate = repeatRate,
                },
                localizedText =
                [
                    .. languages.Select(language => new LocalizedNotify
                    {
                        lang = Enum.Parse<DeviceLanguage>(language),
                        title = language,
                        message = "Come back",
                    }),
                ],
            }
        );
}

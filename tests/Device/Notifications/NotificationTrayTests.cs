/*
 * Checks that booked notifications are kept in the data folder and shown inside the game window
 * once they fall due. Both tests book through NativeNotifications.Builder against a calendar set
 * to noon. The first reads the records back through a new NotificationTray on the same folder; the
 * second moves the calendar on, runs frames and taps the notice.
 */
using Ferrovane.Device.Notifications;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.AdsServices.Notifications;
using Tovra;

namespace Ferrovane.Tests.Device.Notifications;

public class NotificationTrayTests : NotificationTest
{
    private static readonly DateTime Noon = new(2030, 1, 9, 12, 0, 0);

    [FreshFact]
    public void RecordsAreKeptReplacedAndCancelledInTheDataFolder()
    {
        Start(Noon);
        Book(1, "Once, past", -60, repeat: 0);
        Book(2, "Again, past", -60, repeat: 3_600_000);
        Book(3, "Once, later", 60, repeat: 0);
        Book(3, "Once, later still", 120, repeat: 0);
        Book(4, "Cancelled", 60, repeat: 0);
        // Of the four, number 4 goes here and number 1 in the next call, being past and without a
        // repeat. Number 2 is past as well but repeats, so it stays; the second booking of number
        // 3 has replaced the first.
        NativeNotifications.CancelById(4);
        NativeNotifications.CancelObsoleteNotifications();

        var kept = new NotificationTray(TempFolder);
        Assert.Equal(["Again, past", "Once, later still"], kept.Records.Select(each => each.Title));
        // Number 2 still shows its first time, 60 s before noon, and 3,600,000 ms read as one
        // hour. Number 3 shows the later booking, 120 s after noon.
        Assert.Equal(
            "#2 Wed 9 Jan 11:59, every 0 d 01:00: Again, past | Come back\n#3 Wed 9 Jan 12:02: Once, later still | Come back",
            NativeNotifications.GetAllNotifications()
        );

        NativeNotifications.CancelAllNotifications();
        Assert.Empty(new NotificationTray(TempFolder).Records);
    }

    [FreshFact]
    public void OneThatFallsDueShowsAtTheTopOfTheWindowAndOpensTheGameWithItsIntent()
    {
        var shell = new RecordingShell();
        Phone.Shell = shell;
        Start(Noon);
        new NativeNotifications.Builder(5, "Ferrovane", "Crossing problems. Help, please!", custom: false)
            .DelaySeconds(30)
            .RepeatSeconds(100)
            .OpenIntent("reminder")
            .OpenUrl("https://example.org/")
            .Build();
        RunSeconds(2);
        Assert.Null(Stage.FindObject("Notice"));

        // Jumps over several due times at once: 30, 130 and 230 s after noon have all passed.
        Calendar.Now += TimeSpan.FromSeconds(250);
        RunSeconds(1.5f);
        var notice = Stage.FindObject("Notice")!;
        Assert.Contains(
            "Crossing problems. Help, please!",
            notice.AllBelow<Label>().Select(label => label.Text)
        );
        // The top edge must lie inside the window by now, after 1.5 s of frames.
        Assert.True(notice.Get<UiRect>().Area.Max.Y <= Display.Height);
        // The repeating record stays and moves to the first time still ahead: 30 + 3 × 100 = 330 s
        // after noon.
        Assert.Equal(MillisOf(Noon) + 330_000, Assert.Single(Tray.Records).TargetTime);

        // The tap does three things: it removes the notice, sets the launch intent and hands the
        // address to the shell set above.
        TapOn(notice);
        RunSeconds(1);
        Assert.Null(Stage.FindObject("Notice"));
        Assert.Equal("reminder", NativeNotifications.GetLaunchIntent());
        Assert.Equal(["https://example.org/"], shell.Opened);
    }

    /// <summary>
    /// Negative seconds put the time in the past, and a repeat of 0 books a notification that comes
    /// once.
    /// </summary>
    private static void Book(int id, string title, int seconds, long repeat) =>
        new NativeNotifications.Builder(id, title, "Come back", custom: false)
            .DelaySeconds(seconds)
            .RepeatMillis(repeat)
            .Build();
}

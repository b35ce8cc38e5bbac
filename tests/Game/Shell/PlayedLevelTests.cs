/*
 * Lets a scripted player play one whole level on a fixed date, then reads what the run left
 * behind: the analytics file, with one JSON object to a line, and the notification tray. The run,
 * the file and the tray meet in TempFolder, so the run has to be over before either is read.
 */
using System.Text.Json.Nodes;
using Core;
using Ferrovane.Device.Analytics;
using Ferrovane.Device.Notifications;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tests.Game.Shell;

/// <summary>What a phone would have reported and booked after a level, played through the screen.</summary>
public class PlayedLevelTests : EngineTest
{
    [FreshFact]
    public void AfterAPlayedLevelTheAnalyticsFileHoldsItsEventsAndTheReminderIsBooked()
    {
        var careful = Expectation.Players.Single(each => each.Name == "careful");
        // DateTimeKind.Local gives noon the machine's own offset. The 17:30 expected below is
        // local as well, so the test holds in whichever time zone it runs.
        var wednesday = new DateTimeOffset(new DateTime(2030, 1, 9, 12, 0, 0, DateTimeKind.Local));

        var outcome = PlayRun.Play(
            careful,
            "Level_1_Easy",
            seed: 1,
            () => Clock.Calendar = new FixedCalendar(wednesday),
            TempFolder
        );

        Assert.Equal(Ending.Won, outcome.Ending);
        var events = File.ReadAllLines(Path.Combine(TempFolder, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .ToList();
        foreach (string service in new[] { "engine", "cloud" })
        {
            var names = events
                .Where(entry => (string?)entry["service"] == service)
                .Select(entry => (string)entry["event"]!)
                .ToList();
            // IndexOf gives -1 for a missing name. The pattern therefore asks for the start event
            // first and keeps its place in started; a missing completion, again -1, then fails the
            // comparison.
            Assert.True(
                names.IndexOf("StartLevel_1") is >= 0 and var started
                    && names.IndexOf("CompleteLevel_1") > started,
                $"{service}: {string.Join(", ", names)}"
            );
        }

        var reminder = Assert.Single(new NotificationTray(TempFolder).Records);
        Assert.Equal(
            (
                NotificationHandler.reminderId,
                "Ferrovane",
                "Help at the railway crossing! A huge traffic jam is here!",
                "notifybg",
                259_200_000L,
                new DateTimeOffset(
                    new DateTime(2030, 1, 11, 17, 30, 0, DateTimeKind.Local)
                ).ToUnixTimeMilliseconds()
            ),
            (
                reminder.Id,
                reminder.Title,
                reminder.Message,
                reminder.BackgroundName,
                reminder.RepeatRate,
                reminder.TargetTime
            )
        );
    }

    private sealed class FixedCalendar(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// The same instant comes back at each call, so the day from which the reminder is reckoned
        /// cannot move while the level is being played.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;
    }
}

/*
 * Checks for which evening the reminder is booked, how often and with which text. The tests set
 * the calendar by hand, call NotificationHandler.UpdateNotify and read the tray through Booked.
 * Booked insists on exactly one record, so a new booking has to take the place of the one before
 * it.
 */
using Core;
using Ferrovane.Tests.AdsServices.Notifications;
using Tovra;

namespace Ferrovane.Tests.Game.Shell;

public class ReminderTests : NotificationTest
{
    private static readonly DateTime Wednesday = new(2030, 1, 9, 12, 0, 0);

    /// <summary>
    /// The evening is on a later day even when today's is still to come: from Friday at 08:00 the
    /// search passes over that same Friday and ends at Tuesday the 15th.
    /// </summary>
    [FreshTheory]
    [InlineData("2030-01-09 12:00", "2030-01-11 17:30")] // Wednesday: Friday
    [InlineData("2030-01-08 23:59", "2030-01-11 17:30")] // Tuesday: Friday, not today
    [InlineData("2030-01-11 08:00", "2030-01-15 17:30")] // Friday: the next Tuesday
    [InlineData("2030-01-10 18:00", "2030-01-11 17:30")] // Thursday: tomorrow
    [InlineData("2030-01-13 10:00", "2030-01-15 17:30")] // Sunday: Tuesday
    public void TheReminderIsForTheNearestTuesdayOrFridayEveningFromTomorrowOn(string now, string expected) =>
        Assert.Equal(DateTime.Parse(expected), NotificationHandler.NextEvening(DateTime.Parse(now)));

    [FreshFact]
    public void ItIsBookedShortlyAfterTheStartAtMostOnceADayWithTheNextTextEachTime()
    {
        Start(Wednesday, reminder: true);
        // The two steps bracket the booking: none after 1.9 seconds, one after 2.1.
        RunSeconds(1.9f);
        Assert.Empty(Tray.Records);
        RunSeconds(0.2f);
        Assert.Equal(
            (
                NotificationHandler.reminderId,
                "Ferrovane",
                "Help at the railway crossing! A huge traffic jam is here!",
                "notifybg",
                259_200_000L,
                MillisOf(new(2030, 1, 11, 17, 30, 0))
            ),
            Booked()
        );

        // Noon plus 23 hours is 11:00 on the 10th. The date is new but 24 hours have not passed,
        // so the text must stay the same.
        Calendar.Local = Wednesday.AddHours(23);
        NotificationHandler.UpdateNotify();
        Assert.Equal("Help at the railway crossing! A huge traffic jam is here!", Booked().Message);

        string[] next = [];
        for (int day = 1; day <= 4; day++)
        {
            // The extra minute for each day keeps the calls more than 24 hours apart: the 10th at
            // 12:01, the 11th at 12:02 and so on. The fourth call comes round to the first text
            // again.
            Calendar.Local = Wednesday.AddDays(day).AddMinutes(day);
            NotificationHandler.UpdateNotify();
            next = [.. next, Booked().Message];
        }
        Assert.Equal(
            [
                "We need a skillful traffic controller.",
                "We are looking for a traffic controller. And you are said to be good.",
                "Crossing problems. Help, please!",
                "Help at the railway crossing! A huge traffic jam is here!",
            ],
            next
        );
    }

    [FreshTheory]
    [InlineData(Languages.Language.Russian, "Срочно нужна ваша помощь на железнодорожном переезде!")]
    [InlineData(Languages.Language.English, "Help at the railway crossing! A huge traffic jam is here!")]
    public void OnlyRussianGetsTheRussianTexts(Languages.Language language, string text)
    {
        Start(Wednesday, reminder: true);
        Languages.SetLanguage(language);
        // The booking that follows a start has not come yet, so this call makes it, in the
        // language just set.
        NotificationHandler.UpdateNotify();
        Assert.Equal(text, Booked().Message);
    }

    private static (
        int Id,
        string Title,
        string Message,
        string Background,
        long Repeat,
        long Target
    ) Booked()
    {
        var record = Assert.Single(Tray.Records);
        return (
            record.Id,
            record.Title,
            record.Message,
            record.BackgroundName,
            record.RepeatRate,
            record.TargetTime
        );
    }
}

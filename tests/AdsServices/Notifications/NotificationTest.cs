using Core;
using Ferrovane.Desktop;
using Ferrovane.Device.Notifications;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.AdsServices.Notifications;

/// <summary>An empty scene of the wired game on a calendar of the test's own, on Android unless it says otherwise.</summary>
public abstract class NotificationTest : GameTest
{
    protected SetCalendar Calendar { get; } = new();

    protected static NotificationTray Tray => (NotificationTray)Plugins.Find<INotificationPlugin>()!;

    /// <param name="now">Local time.</param>
    /// <param name="reminder">False books the game's own reminder as if earlier today, so that none comes.</param>
    protected void Start(DateTime now, Platform platform = Platform.Android, bool reminder = false)
    {
        Calendar.Local = now;
        Clock.Calendar = Calendar;
        PrepareGame(platform);
        if (!reminder)
            Preferences.SetText(NotificationHandler.delayKey, Clock.Now.ToBinary().ToString());
        // As in the game's screens, the UI hears the pointer.
        SceneCatalogue.Add("Empty", () => new SceneObject("Screen").Add<PointerRouter>());
        GameSetup.Start("Empty");
    }

    protected static long MillisOf(DateTime local) =>
        new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Local)).ToUnixTimeMilliseconds();

    protected sealed class SetCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public DateTime Local
        {
            set => Now = new DateTimeOffset(DateTime.SpecifyKind(value, DateTimeKind.Local));
        }

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>Notes the calls that reach it, and fails them when told to.</summary>
    protected sealed class PluginRecorder : INotificationPlugin
    {
        public List<string> Calls { get; } = [];
        public bool Fails { get; set; }

        public void InitNotification(string record) => Note($"initNotification {record}");

        public void CancelAllNotification() => Note("cancelAllNotification");

        public void CancelNotificationById(int id) => Note($"cancelNotificationById {id}");

        public void CancelObsoleteNotifications() => Note("cancelObsoleteNotifications");

        public void RestoreNotifications() => Note("restoreNotifications");

        public string GetAllSavedNotificationsString() => Note("getAllSavedNotificationsString");

        public string GetLastIntentContent() => Note("getLastIntentContent");

        private string Note(string call)
        {
            Calls.Add(call);
            if (Fails)
                throw new InvalidOperationException("The plug-in broke.");
            return call;
        }
    }
}

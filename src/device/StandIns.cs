/*
 * Turns the device settings into the set of plug-ins registered with Plugins. Install loads the
 * settings from the phone's data folder first, since the network flags and the choice of each
 * optional plug-in depend on them. An optional feature that is switched off is installed as null,
 * while ad mediation, the movie player, analytics and remote values get an object whatever the
 * settings say.
 */
using Ferrovane.Device.Ads;
using Ferrovane.Device.Analytics;
using Ferrovane.Device.Haptics;
using Ferrovane.Device.Market;
using Ferrovane.Device.Movie;
using Ferrovane.Device.Notifications;
using Ferrovane.Device.Remote;
using Ferrovane.Device.Scores;
using Tovra;
using Tovra.ADS.Mediation;
using Tovra.AnalyticsLog;
using Tovra.CloudServices;
using Tovra.SceneManagement;
using Tovra.Services;

namespace Ferrovane.Device;

/// <summary>Installs the local stand-ins for the phone's plug-ins and SDKs.</summary>
public static class StandIns
{
    public static void Install()
    {
        var settings = DeviceSettings.Load(Phone.DataFolder);
        Phone.IsOnline = settings.Online;
        Phone.IsOnCarrierData = settings.CarrierData;
        Plugins.Install<IReviewPlugin>(settings.Review.Installed ? new ReviewSheet(settings.Review) : null);
        Plugins.Install<IScoreBoards>(
            settings.Scores.Installed ? new LocalScoreBoards(settings.Scores, Phone.DataFolder) : null
        );
        Plugins.Install<IUpdatePlugin>(settings.Update.Installed ? new UpdateSource(settings.Update) : null);
        Plugins.Install<IAdMediation>(new CardMediation(settings.Ads));
        Plugins.Install<IBoardAds>(settings.HasAdBoards ? new RoadsideBoards() : null);
        Plugins.Install<IVibrationPlugin>(settings.CanVibrate ? new VibrationRecorder() : null);
        Plugins.Install<IMoviePlayer>(new AnimatedImagePlayer());
        Plugins.Install<INotificationPlugin>(
            settings.CanNotify ? new NotificationTray(Phone.DataFolder) : null
        );

        // Both recorders below are given this one instance, so they work on the same file object;
        // it is also installed under its own type.
        var analyticsFile = new AnalyticsFile(Phone.DataFolder);
        Plugins.Install(analyticsFile);
        Plugins.Install<IEngineAnalytics>(new EngineAnalyticsRecorder(analyticsFile));
        Plugins.Install<ICloudAnalytics>(new CloudAnalyticsRecorder(analyticsFile));
        Plugins.Install<IRemoteValues>(new StoredRemoteValues(settings.Remote, Phone.DataFolder));
    }
}

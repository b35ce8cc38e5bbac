namespace Ferrovane.Device;

/// <summary>Installs the local stand-ins for the phone's plug-ins and SDKs.</summary>
public static class StandIns
{
    public static void Install()
    {
        var settings = DeviceSettings.Load(Phone.DataFolder);
        Phone.IsOnline = settings.Online;
    }
}

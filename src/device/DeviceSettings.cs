using Ferrovane.Content.Files;
using Ferrovane.Device.Ads;
using Ferrovane.Device.Market;
using Ferrovane.Device.Remote;
using Ferrovane.Device.Scores;
using YamlDotNet.Serialization.NamingConventions;

namespace Ferrovane.Device;

/// <summary>What the stand-ins report and how they behave: the optional device.yaml of the data folder.</summary>
public sealed class DeviceSettings
{
    public const string FileName = "device.yaml";

    public bool Online { get; set; } = true;

    /// <summary>Online through the mobile network, which a player may keep for what is small.</summary>
    public bool CarrierData { get; set; }

    public ReviewSettings Review { get; set; } = new();
    public UpdateSettings Update { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public RemoteSettings Remote { get; set; } = new();

    public ScoreSettings Scores { get; set; } = new();

    /// <summary>False is a phone without the vibration plug-in.</summary>
    public bool CanVibrate { get; set; } = true;

    /// <summary>False is a phone without the advertising SDK that fills the roadside boards.</summary>
    public bool HasAdBoards { get; set; } = true;

    /// <summary>False is a phone without the notification plug-in.</summary>
    public bool CanNotify { get; set; } = true;

    /// <summary>A file that cannot be read gives one warning and the defaults.</summary>
    public static DeviceSettings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path)
                ? YamlFile.Parse<DeviceSettings>(
                    FileName,
                    File.ReadAllText(path),
                    CamelCaseNamingConvention.Instance
                )
                : new();
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsDiskTrouble())
        {
            Log.Warn($"The device settings are ignored. {failure.Message}");
            return new();
        }
    }
}

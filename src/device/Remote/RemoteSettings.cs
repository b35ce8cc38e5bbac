namespace Ferrovane.Device.Remote;

/// <summary>The "remote" section of the device settings: what a fetch of the remote configuration brings.</summary>
public sealed class RemoteSettings
{
    public Dictionary<string, string> Values { get; set; } = [];

    public Outcome Fetch { get; set; }
}

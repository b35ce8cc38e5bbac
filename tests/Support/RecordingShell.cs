namespace Ferrovane.Tests.Support;

/// <summary>Stands for the system around the game and keeps the links that it is asked to open.</summary>
public sealed class RecordingShell : ISystemShell
{
    public List<string> Opened { get; } = [];
    public string Clipboard { get; set; } = "";

    public void OpenLink(Uri address) => Opened.Add(address.AbsoluteUri);
}

namespace Ferrovane.Tools.Package;

internal enum DesktopSystem
{
    Linux,
    Windows,
    Mac,
}

/// <summary>A runtime that the game is packed for, and the archive that its players expect.</summary>
internal sealed record Target(string Runtime, DesktopSystem System)
{
    public static readonly IReadOnlyList<Target> All =
    [
        new("linux-x64", DesktopSystem.Linux),
        new("win-x64", DesktopSystem.Windows),
        new("osx-arm64", DesktopSystem.Mac),
    ];

    public string ArchiveExtension => System == DesktopSystem.Windows ? ".zip" : ".tar.gz";

    public static Target? Find(string runtime) => All.FirstOrDefault(target => target.Runtime == runtime);
}

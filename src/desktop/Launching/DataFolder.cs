namespace Ferrovane.Desktop.Launching;

/// <summary>This run's hold on the data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <exception cref="StartupException">Another instance holds the folder.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            claim = new(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == InUseCode)
        {
            throw new StartupException($"Ferrovane is already running with the data folder {path}.");
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            Log.Warn($"Nothing will be saved, since the data folder cannot be written: {failure.Message}");
        }
    }

    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ferrovane"
        );

    public bool IsWritable => claim is not null;

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int InUseCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    public void Dispose() => claim?.Dispose();
}

using System.Runtime.InteropServices;

namespace Ferrovane.Desktop.Launching;

/// <summary>Turns the system's requests to end into an orderly quit, or into a forced one if the game hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal)
    );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        App.Quit();
        // The quit saves too, but the system may not wait for it.
        Preferences.Save();
        Task.Delay(Patience).ContinueWith(_ => Environment.Exit(1));
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Ferrovane.Tools.Sounds;

/// <summary>A program that the sounds are made with.</summary>
/// <param name="Packages">The Debian packages that bring it.</param>
internal sealed record ExternalTool(string Name, string Packages)
{
    /// <exception cref="IOException">It is missing or has failed.</exception>
    public void Run(string[] arguments, Action<BinaryWriter>? feed = null)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(Name, arguments) { RedirectStandardInput = true }
            )!;
            using (BinaryWriter input = new(new BufferedStream(process.StandardInput.BaseStream)))
                feed?.Invoke(input);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{Name} ended with code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw Missing(Name);
        }
    }

    public IOException Missing(string what) =>
        new($"{what} is missing; `tools/install-packages {Packages}` installs it.");
}

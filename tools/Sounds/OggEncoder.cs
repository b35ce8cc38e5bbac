using System.Diagnostics;

namespace Ferrovane.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files with oggenc.</summary>
internal static class OggEncoder
{
    /// <summary>False when the encoder fails, which then has said why.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">oggenc is not installed.</exception>
    public static bool Write(Wave wave, string file)
    {
        // The serial number is random unless given, and the file would then differ every time.
        string options = $"--quiet --serial 1 --quality 6 --raw --raw-chan 1 --raw-rate {Wave.SampleRate}";
        using var encoder = Process.Start(
            new ProcessStartInfo("oggenc", [.. options.Split(' '), "--output", file, "-"])
            {
                RedirectStandardInput = true,
            }
        )!;
        using (BinaryWriter input = new(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (float sample in wave.Samples)
                input.Write((short)MathF.Round(sample * short.MaxValue));
        }
        encoder.WaitForExit();
        return encoder.ExitCode == 0;
    }
}

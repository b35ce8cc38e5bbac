namespace Ferrovane.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files with oggenc.</summary>
internal static class OggEncoder
{
    private static readonly ExternalTool Encoder = new("oggenc", Packages: "vorbis-tools");

    public static void Write(Wave[] channels, int quality, string file)
    {
        // The serial number is random unless given, and the file would then differ every time.
        string options =
            $"--quiet --serial 1 --quality {quality} --raw --raw-chan {channels.Length} --raw-rate {Wave.SampleRate}";
        Encoder.Run([.. options.Split(' '), "--output", file, "-"], input =>
        {
            for (int i = 0; i < channels[0].Samples.Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)MathF.Round(channel.Samples[i] * short.MaxValue));
            }
        });
    }
}

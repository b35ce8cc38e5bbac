/*
 * Renders MIDI bytes to two channels of samples by running an external program over a temporary
 * folder. The notes go in as one file and the raw samples come back as another, which is read
 * whole before the folder is deleted.
 */
using System.Runtime.InteropServices;

namespace Ferrovane.Tools.Sounds;

/// <summary>Plays MIDI files through FluidSynth and its General MIDI sound font.</summary>
internal static class Synthesiser
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private static readonly ExternalTool FluidSynth = new("fluidsynth", "fluidsynth fluid-soundfont-gm");

    // The empty configuration keeps the user's own out of the result.
    private static readonly string Options =
        $"-n -i -q -f /dev/null -g 1 -r {Wave.SampleRate} -T raw -O float -C 0 -o synth.dynamic-sample-loading=1"
        + " -o synth.reverb.room-size=0.5 -o synth.reverb.damp=0.4 -o synth.reverb.width=1 -o synth.reverb.level=0.8";

    /// <summary>The left and the right channel.</summary>
    public static Wave[] Play(byte[] midi)
    {
        if (!File.Exists(SoundFont))
            throw FluidSynth.Missing(SoundFont);
        var folder = Directory.CreateTempSubdirectory("ferrovane-music-");
        try
        {
            string input = Path.Combine(folder.FullName, "notes.mid");
            string output = Path.Combine(folder.FullName, "samples.raw");
            File.WriteAllBytes(input, midi);
            // Options are split at each space, so none may contain one; the paths are added
            // afterwards and may.
            FluidSynth.Run([.. Options.Split(' '), "-F", output, SoundFont, input]);
            // The raw output is 32-bit floats, left and right in turn, so each eight bytes make
            // one pair.
            var pairs = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(output).AsSpan()).ToArray();
            return
            [
                new(Array.ConvertAll(pairs, pair => pair.X)),
                new(Array.ConvertAll(pairs, pair => pair.Y)),
            ];
        }
        finally
        {
            // Runs after a failure too, so no folder is left behind when the program throws.
            folder.Delete(recursive: true);
        }
    }
}

/*
 * Turns words into a Wave by way of a temporary folder: Say writes the text there, has text2wave
 * speak it into a file of bare samples, and reads those back as floats.
 */
using System.Runtime.InteropServices;

namespace Ferrovane.Tools.Sounds;

/// <summary>Speaks words in one language through Festival and one of its voices.</summary>
internal sealed record Speaker(string Voice, string Packages)
{
    public static readonly Speaker English = new(
        "voice_cmu_us_slt_arctic_hts",
        "festival festvox-us-slt-hts"
    );
    public static readonly Speaker Russian = new("voice_msu_ru_nsh_clunits", "festival festvox-ru");

    public Wave Say(string words)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-voice-");
        try
        {
            string input = Path.Combine(folder.FullName, "words.txt");
            string output = Path.Combine(folder.FullName, "samples.raw");
            File.WriteAllText(input, words + "\n");
            // The parentheses make the voice's name a Scheme call that selects it. Raw output has
            // no header to tell its rate, so -F must ask for Wave's own.
            new ExternalTool("text2wave", Packages).Run([
                input,
                "-eval",
                $"({Voice})",
                "-F",
                $"{Wave.SampleRate}",
                "-otype",
                "raw",
                "-o",
                output,
            ]);
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(output).AsSpan()).ToArray();
            // Dividing by 32767 takes full positive scale to exactly 1, while -32768 lands just
            // past -1, at about -1.00003.
            return new(Array.ConvertAll(samples, sample => sample / (float)short.MaxValue));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

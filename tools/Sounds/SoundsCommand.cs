/*
 * Renders the chosen sounds to Ogg files, then measures those files and turns the outcome into an
 * exit code. Run filters All by path, passes the sounds to Render in parallel and goes on to
 * Measure only when none failed; with --measure it goes there at once. Both steps find a sound's
 * file through FileOf, so they agree on where it lies.
 */
using System.CommandLine;

namespace Ferrovane.Tools.Sounds;

internal sealed class SoundsCommand : Command
{
    // The tools run from artifacts/bin/Ferrovane.Tools/release.
    private static readonly string Folder = Path.GetFullPath(
        "../../../../assets/sounds",
        AppContext.BaseDirectory
    );

    // How far a kind's sounds may be apart in loudness, and how near full scale a peak may come.
    private const double Spread = 3;
    private const double HighestPeak = -0.5;

    // Others may be building on the same machine.
    private const int Workers = 4;

    private readonly Option<bool> measureOnly = new("--measure")
    {
        Description = "Only measures the files that are there, rendering none.",
    };

    private readonly Option<string> only = new("--only")
    {
        Description = "Only the files whose path holds this text.",
        HelpName = "TEXT",
        DefaultValueFactory = _ => "",
    };

    public SoundsCommand()
        : base("sounds", "Renders the sounds in assets/ again from their sources, then measures them.")
    {
        Add(measureOnly);
        Add(only);
        SetAction(result => Run(result.GetValue(measureOnly), result.GetValue(only)!));
    }

    /// <summary>
    /// Built anew at each call, in an order that also sets the order of the printed table.
    /// </summary>
    public static ISound[] All => [.. Effect.All, .. Phrase.All, .. Track.All];

    /// <summary>
    /// Returns 0 when all is well and 1 when a sound failed to render or a bound was broken. A text
    /// that matches no path leaves nothing to judge and gives 0.
    /// </summary>
    private static int Run(bool measureOnly, string only)
    {
        ISound[] sounds =
        [
            .. All.Where(sound => sound.Path.Contains(only, StringComparison.OrdinalIgnoreCase)),
        ];
        if (!measureOnly)
        {
            // Count does the work here: Render writes the file as a side effect and answers
            // whether it succeeded, so one failed sound does not keep the others from being tried.
            int rendered = sounds.AsParallel().WithDegreeOfParallelism(Workers).Count(Render);
            Console.WriteLine($"sounds: {rendered} of {sounds.Length} rendered, in {Folder}");
            // Stops before measuring, since a failed sound may have left no file, or an old one.
            if (rendered != sounds.Length)
                return 1;
        }
        return Measure(sounds) ? 0 : 1;
    }

    private static string FileOf(ISound sound) => Path.Combine(Folder, sound.Path + ".ogg");

    private static bool Render(ISound sound)
    {
        try
        {
            string file = FileOf(sound);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            OggEncoder.Write(sound.Render(), sound.Quality, file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            // Only these two kinds of exception become a line of text and a false; another kind
            // ends the whole run.
            Console.Error.WriteLine($"{sound.Path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Prints the figures of every file and says whether each kind keeps its bounds.</summary>
    private static bool Measure(ISound[] sounds)
    {
        // Reads the encoded files rather than the rendered samples, so what the encoder did to the
        // peaks counts too. AsOrdered keeps the rows in the order of the sounds, whichever worker
        // finishes first.
        var figures = sounds
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Workers)
            .Select(sound => (sound, figures: Measurement.Of(FileOf(sound), sound.Kind, sound.IsLoop)))
            .ToList();
        Console.WriteLine(
            $"{"file", -44} {"kind", -7} {"seconds", 7} {"peak dB", 8} {"LUFS", 6} {"seam", 5}"
        );
        foreach (var (sound, measured) in figures)
            Console.WriteLine(
                $"{sound.Path, -44} {sound.Kind.Name, -7} {measured.Seconds, 7:0.00} {measured.Peak, 8:0.0} {measured.Loudness, 6:0.0} {measured.Seam, 5:0.00}"
            );
        // Loudness gives negative infinity for silence, which an upper bound would let through,
        // hence the test for a finite number. A peak of -0.3 dB is a fault, one of -0.6 is not.
        var faults = figures
            .Where(each =>
                each.figures.Peak > HighestPeak
                || !double.IsFinite(each.figures.Loudness)
                || each.figures.Seam > 1
            )
            .Select(each => each.sound.Path)
            .ToList();
        foreach (var kind in figures.GroupBy(each => each.sound.Kind))
        {
            // Compares the files with one another, not with the kind's Target: -17.0 and -20.5
            // LUFS are 3.5 apart and break the bound of 3. With --only, just the chosen files are
            // compared, and a single one has a spread of 0.
            var loudness = kind.Select(each => each.figures.Loudness).ToList();
            double spread = loudness.Max() - loudness.Min();
            Console.WriteLine(
                $"{kind.Key.Name}: {kind.Count()} files, loudness {loudness.Min():0.0} to {loudness.Max():0.0} LUFS"
            );
            if (spread > Spread)
                faults.Add($"the {kind.Key.Name} kind, {spread:0.0} dB apart");
        }
        foreach (string fault in faults)
            Console.Error.WriteLine($"out of bounds: {fault}");
        Console.WriteLine($"sounds: {figures.Count - faults.Count} of {figures.Count} within bounds");
        return faults.Count == 0;
    }
}

using System.CommandLine;

namespace Ferrovane.Tools.Sounds;

internal sealed class SoundsCommand : Command
{
    // The tools run from artifacts/bin/Ferrovane.Tools/release.
    private static readonly string Folder = Path.GetFullPath(
        "../../../../assets/sounds",
        AppContext.BaseDirectory
    );

    public SoundsCommand()
        : base("sounds", "Renders the sounds in assets/ again from their sources.") => SetAction(_ => Run());

    private static int Run()
    {
        ISound[] sounds = [.. Effect.All, .. Track.All];
        int rendered = sounds.Count(Render);
        Console.WriteLine($"sounds: {rendered} of {sounds.Length} rendered, in {Folder}");
        return rendered == sounds.Length ? 0 : 1;
    }

    private static bool Render(ISound sound)
    {
        try
        {
            OggEncoder.Write(sound.Render(), sound.Quality, Path.Combine(Folder, sound.Path + ".ogg"));
            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Console.Error.WriteLine($"{sound.Path}: {failure.Message}");
            return false;
        }
    }
}

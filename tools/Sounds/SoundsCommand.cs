using System.CommandLine;
using System.ComponentModel;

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
        try
        {
            int rendered = Effect.All.Count(Render);
            Console.WriteLine($"sounds: {rendered} of {Effect.All.Length} rendered, in {Folder}");
            return rendered == Effect.All.Length ? 0 : 1;
        }
        catch (Win32Exception)
        {
            Console.WriteLine(
                "sounds: oggenc is missing; `tools/install-packages vorbis-tools` installs it."
            );
            return 1;
        }
    }

    private static bool Render(Effect effect)
    {
        try
        {
            return OggEncoder.Write(effect.Render(), Path.Combine(Folder, effect.Path + ".ogg"));
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The encoder did not take \"{effect.Path}\": {failure.Message}");
            return false;
        }
    }
}

/*
 * Registers an asset file with Resources according to its ending, as a factory that reads the file
 * only on the resource's first use.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;

namespace Ferrovane.Engine;

/// <summary>Which file endings become which resources.</summary>
internal static class FileKinds
{
    public static void Add(string path, string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        // Endings match in lower case only; a file with any other ending is skipped silently.
        switch (Path.GetExtension(file))
        {
            case ".json" or ".xml" or ".yaml":
                Resources.Add(path, () => new TextFile(name, File.ReadAllText(file)));
                break;
            case ".ogg":
                Resources.Add(path, () => SoundClip.FromOgg(name, file));
                break;
            case ".ttf":
                Resources.Add(path, () => Font.Load(file));
                break;
            case ".png":
                // A null from Decode becomes an exception here, which Resources wraps in a
                // BrokenAssetException that names the asset.
                Resources.Add(path, () =>
                    Texture.Decode(File.ReadAllBytes(file))
                    ?? throw new InvalidDataException("It is not a picture.")
                );
                break;
        }
    }
}

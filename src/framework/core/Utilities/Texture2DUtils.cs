using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.Graphics;

namespace Tovra;

/// <summary>Pictures in files, and the cache of icons in the data folder.</summary>
public static class Texture2DUtils
{
    /// <summary>From a PNG or JPEG; null when the data is not a picture.</summary>
    public static Texture? Create(byte[] data) => Texture.Decode(data);

    public static byte[] EncodeToPNG(Texture texture) => texture.EncodePng();

    public static byte[] EncodeToJPG(Texture texture) => texture.EncodeJpeg();

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Texture? texture)
    {
        Texture? loaded = null;
        if (File.Exists(path))
            Utils.Try(() => loaded = Create(File.ReadAllBytes(path)), "Read texture");
        texture = loaded;
        return texture is not null;
    }

    /// <summary>For cached files: one that does not load is deleted.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        if (!File.Exists(path))
            return false;
        if (!TryLoad(path, out var texture))
        {
            Log.Error($"Can't read content at {path}");
            Utils.Try(() => File.Delete(path), "Delete corrupted cache");
            return false;
        }
        sprite = Sprite.Of(Path.GetFileNameWithoutExtension(path), texture);
        return true;
    }

    public static void CacheLikeIconFor(string alias, Texture icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.Try(() => File.WriteAllBytes(path, EncodeToPNG(icon)), "Save Icon.");
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);
}

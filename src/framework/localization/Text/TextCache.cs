namespace Tovra.Localization;

/// <summary>The file that keeps a downloaded table for this version of the game. Its failures are only logged.</summary>
internal sealed class TextCache(string path)
{
    private const string Source = nameof(LoadableLangText);

    /// <summary>Null when the cache folder cannot be made.</summary>
    public static TextCache? For(string address)
    {
        string folder = Phone.CacheFolder + LoadableLangText.cacheFolder;
        Utils.Try(() => Directory.CreateDirectory(folder), Source);
        return Directory.Exists(folder) ? new($"{folder}{Path.GetFileName(address)}{App.Version}.t") : null;
    }

    /// <summary>Null when there is no file, empty when it cannot be read.</summary>
    public string? Read()
    {
        if (!File.Exists(path))
            return null;
        string text = "";
        Utils.Try(() => text = File.ReadAllText(path), $"{Source}: Read cache error:");
        return text;
    }

    public void Write(string text) =>
        Utils.Try(() => File.WriteAllText(path, text), $"{Source}: Write cache error:");

    public void Delete() => Utils.Try(() => File.Delete(path), $"{Source}: Delete cache error:");
}

namespace Tovra;

/// <summary>The framework's version, addresses and folders.</summary>
public static partial class ConstSettings
{
    public const string version = "7.11.0";
    public const string cacheIconsFolder = "TovraPromo";

    public static string appleStoreUrl => TovraSettings.settings.apple_store_url;
    public static IReadOnlyList<string> dataServerUrls => TovraSettings.settings.data_server_urls;

    public static uint GetVersionNumber() => GetVersionNumber(App.Version);

    /// <summary>The digits read as one number: 1.2.3 gives 123. It is 1 when they make none.</summary>
    public static uint GetVersionNumber(string versionText) =>
        uint.TryParse(string.Concat(versionText.Where(char.IsAsciiDigit)), out uint number) ? number : 1;

    /// <summary>
    /// The icon's file, named after the alias up to its first slash, in a folder that exists. Null when there can
    /// be no such file.
    /// </summary>
    public static string? GetStorageIconPath(string? alias)
    {
        if (string.IsNullOrEmpty(alias))
            return null;
        string name = alias.Split('/')[0];
        if (!FileNames.IsPlain(name))
        {
            Log.Warn($"The icon alias \"{alias}\" is not a plain file name.");
            return null;
        }

        string folder = Path.Combine(Phone.DataFolder, cacheIconsFolder);
        Utils.Try(() => Directory.CreateDirectory(folder), "Create storage icon");
        return Directory.Exists(folder) ? Path.Combine(folder, name + ".png") : null;
    }
}

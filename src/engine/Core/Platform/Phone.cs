namespace Ferrovane.Engine;

/// <summary>What the host can do for the game outside its window.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    void OpenLink(Uri address);
}

/// <summary>Facts about the device. The host sets them before the run starts.</summary>
public static class Phone
{
    /// <summary>A language tag such as "en-US" or "ru".</summary>
    public static string Locale { get; set; } = "en-US";

    public static DeviceLanguage Language => LanguageTags.LanguageOf(Locale);

    /// <summary>In English. Known for a few more languages than <see cref="Language"/>; empty for the rest.</summary>
    public static string LanguageName => LanguageTags.EnglishNameOf(Locale);

    public static bool IsOnline { get; set; } = true;

    /// <summary>Online through the mobile network rather than a local one, where data may cost the player.</summary>
    public static bool IsOnCarrierData { get; set; }

    /// <summary>Where the files that ship with the game lie. Read only.</summary>
    public static string AssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where files that must last go.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>Where files that can be fetched again go. It may not exist yet.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>Null where there is no system around the game.</summary>
    public static ISystemShell? Shell { get; set; }

    /// <summary>Opens a web page. Any other scheme could start a program, so it is refused with a warning.</summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warn($"The link \"{address}\" was not opened: only http and https are.");
            return false;
        }
        Shell?.OpenLink(link);
        return true;
    }
}

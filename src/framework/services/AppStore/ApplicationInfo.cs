using System.Text.Json;
using System.Text.Json.Serialization;
using Tovra.Utility;

namespace Tovra.AppStore;

/// <summary>
/// What the store lists about this app. The field names are those of the lookup service's reply, which therefore
/// reads straight into it; its JSON form is also the cache's and the built-in records'.
/// </summary>
public sealed partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Converters = { new TextOrNumber() },
    };

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";

    /// <summary>Kept and read back; nothing acts on it.</summary>
    public bool updateDisabled;

    public static ApplicationInfo? current { get; private set; }

    public string name => trackName;
    public string iconURL => artworkUrl100;
    public string accountId => artistId;

    public string imageURL
    {
        get => ipadScreenshotUrls is [var first, ..] ? first ?? "" : "";
        set => ipadScreenshotUrls = [value];
    }

    private static string CachePath => Path.Combine(Phone.CacheFolder, fileName + ".json");

    /// <summary>The cached record, else the built-in one of this platform; null when neither can be read.</summary>
    public static ApplicationInfo? GetCurrent()
    {
        if (current is not null)
            return current;
        if (File.Exists(CachePath))
        {
            try
            {
                if (Parse(File.ReadAllText(CachePath)) is { } cached)
                    return current = cached;
            }
            catch (Exception failure)
            {
                Utils.LogException(failure, "Read AppStore Info from Cache");
            }
        }
        return current = GetCurrentFromResources(EditorBridge.GetTargetPlatform());
    }

    /// <summary>Only the phones have a record built in.</summary>
    public static ApplicationInfo? GetCurrentFromResources(Platform platform)
    {
        string? path = platform switch
        {
            Platform.Android => "AndroidAppStoreInfo",
            Platform.IOS => "iOSAppStoreInfo",
            _ => null,
        };
        if (path is null || Resources.Find<TextFile>(path) is not { Text.Length: > 0 } file)
            return null;
        try
        {
            return Parse(file.Text);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Read AppStore Info from Resources");
            return null;
        }
    }

    /// <summary>Null, with the JSON literal null, and a failure for anything that is not one record.</summary>
    public static ApplicationInfo? Parse(string json) =>
        Normalised(JsonSerializer.Deserialize<ApplicationInfo>(json, Json));

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    internal static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Json);

    /// <summary>A record whose reply said null somewhere still has every field.</summary>
    internal static ApplicationInfo? Normalised(ApplicationInfo? record)
    {
        if (record is null)
            return null;
        record.artworkUrl100 ??= "";
        record.ipadScreenshotUrls ??= [];
        record.trackName ??= "";
        record.description ??= "";
        record.trackId ??= "";
        record.artistId ??= "";
        record.version ??= "";
        record.bundleId ??= "";
        return record;
    }

    /// <summary>The lookup service gives identifiers as numbers; the record keeps them as text.</summary>
    private sealed class TextOrNumber : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
                JsonTokenType.Null => null,
                _ => reader.GetString(),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}

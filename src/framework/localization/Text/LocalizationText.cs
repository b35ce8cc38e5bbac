using System.Diagnostics.CodeAnalysis;
using Tovra.Utility;

namespace Tovra.Localization;

public readonly record struct LocalTextData(string key, string text);

/// <summary>The texts of one language.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    public LocalTextData[] data { get; } = data;
    public Languages.Language loaded_lang { get; internal set; }

    /// <summary>The first text with that key. A missing key is an error only when there is no default.</summary>
    public string this[string key, string? defVal]
    {
        get
        {
            foreach (var entry in data)
            {
                if (entry.key == key)
                    return entry.text;
            }
            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            TovraDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>JSON or XML that is no table throws.</summary>
    /// <param name="lang_key">The language's name, which picks the column of a CSV table.</param>
    public static bool TryParse(
        string content,
        TextFormat format,
        [NotNullWhen(true)] out LocalizationText? result,
        string lang_key
    )
    {
        var entries = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => TableFormats.ReadJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => TableFormats.ReadXml(content),
            TextFormat.Obsolete => TableFormats.ReadCsv(content, lang_key),
            _ => null,
        };
        result = entries is null ? null : new(entries);
        return result is not null;
    }
}

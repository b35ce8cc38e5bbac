using System.Globalization;

namespace Tovra;

// The compact text form of a field map: "score:12;time:1.5".
public static partial class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';

    public static string ConvertFieldsToString(IReadOnlyDictionary<string, object>? fields) =>
        string.Join(
            field_separator,
            fields?.Select(each => $"{each.Key}{value_separator}{each.Value}") ?? []
        );

    /// <summary>A piece without a key goes in the default field. Only numbers without a sign become numbers.</summary>
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static Dictionary<string, object> ConvertStringToFieldss(string text)
    {
        Dictionary<string, object> fields = [];
        foreach (string piece in text.Split(field_separator))
        {
            switch (piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries))
            {
                case [var message]:
                    fields.Add(default_field_name, message);
                    break;
                case [var key, var value, ..]:
                    fields.Add(key, ParseValue(value.Trim()));
                    break;
            }
        }
        return fields;
    }

    private static object ParseValue(string text)
    {
        var culture = CultureInfo.InvariantCulture;
        if (int.TryParse(text, NumberStyles.None, culture, out int whole))
            return whole;
        if (
            text.Contains('.')
            && float.TryParse(text, NumberStyles.AllowDecimalPoint, culture, out float real)
        )
            return real;
        return text;
    }
}

using System.Text.Json;

namespace Ferrovane.Engine;

/// <summary>A preference. A number is kept as its digits, so that it comes back from the file exactly.</summary>
internal readonly record struct StoredValue(string Text, bool IsNumber);

/// <summary>The stored form of the preferences: one flat object of numbers and texts.</summary>
internal static class PreferenceJson
{
    public static byte[] Format(Dictionary<string, StoredValue> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value.IsNumber)
                    json.WriteRawValue(value.Text);
                else
                    json.WriteStringValue(value.Text);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>Null when the stream holds anything else.</summary>
    public static Dictionary<string, StoredValue>? Parse(Stream stream)
    {
        try
        {
            using var json = JsonDocument.Parse(stream);
            Dictionary<string, StoredValue> values = [];
            foreach (var property in json.RootElement.EnumerateObject())
            {
                var value = property.Value;
                if (value.ValueKind is not (JsonValueKind.Number or JsonValueKind.String))
                    return null;
                values[property.Name] = new(value.ToString(), value.ValueKind == JsonValueKind.Number);
            }
            return values;
        }
        // The second is how the reader reports a root that is no object, and text that is not Unicode.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Tovra.Localization;

/// <summary>Reads the entries of a text table. A key or text that an entry leaves out is empty.</summary>
internal static class TableFormats
{
    public static LocalTextData[] ReadJson(string content)
    {
        using var document = JsonDocument.Parse(content);
        if (!document.RootElement.TryGetProperty("data", out var data))
            throw NoTable();
        return
        [
            .. data.EnumerateArray()
                .Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text"))),
        ];

        static string Member(JsonElement entry, string name) =>
            entry.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
    }

    public static LocalTextData[] ReadXml(string content)
    {
        // A table may come from a server: it gets no entities with which to read files or fill the memory.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        using var reader = XmlReader.Create(new StringReader(content), settings);
        var data = XDocument.Load(reader).Element("LocalizationText")?.Element("data") ?? throw NoTable();
        return
        [
            .. data.Elements("String")
                .Select(entry => new LocalTextData(Attribute(entry, "key"), Attribute(entry, "text"))),
        ];

        static string Attribute(XElement entry, string name) => entry.Attribute(name)?.Value ?? "";
    }

    /// <summary>Null when the first row lacks the column.</summary>
    public static LocalTextData[]? ReadCsv(string content, string column)
    {
        var rows = CSVReader.Read(content);
        if (rows.Count == 0 || !rows[0].ContainsKey(column))
            return null;
        return [.. rows.Select(row => new LocalTextData(Cell(row, "Keys"), Cell(row, column)))];

        static string Cell(Dictionary<string, object> row, string name) =>
            Convert.ToString(row.GetValueOrDefault(name), CultureInfo.InvariantCulture)?.Trim() ?? "";
    }

    private static InvalidDataException NoTable() => new("The document is not a text table.");
}

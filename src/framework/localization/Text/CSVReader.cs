/*
 * Turns CSV text into one dictionary per row, keyed by the header. Read splits lines first and
 * cells second, so a quoted cell cannot contain a line break. ReadRow then pairs cells with column
 * names, and ReadValue picks each type.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovra.Localization;

public static class CSVReader
{
    /// <summary>A comma outside double quotes.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    /// <summary>
    /// The two-character breaks stand first, so that \r\n counts as one break and not two.
    /// </summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>The rows below the header, each from column name to an int, a float or a string.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        // A blank line splits into one empty cell and is dropped; so is a row whose first cell is
        // empty.
        return [.. lines.Skip(1).Where(cells => cells[0] != "").Select(cells => ReadRow(lines[0], cells))];
    }

    private static Dictionary<string, object> ReadRow(string[] header, string[] cells)
    {
        Dictionary<string, object> row = [];
        // Zip stops at the shorter side: surplus cells are ignored, and missing ones leave their
        // columns out of the row.
        foreach (var (name, cell) in header.Zip(cells))
            row[name] = ReadValue(cell.Trim('"').Replace("\\", ""));
        return row;
    }

    private static object ReadValue(string cell)
    {
        // Quotes are gone by now, so "12" in quotes becomes an int too, while 1.5 becomes a float.
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole))
            return whole;
        return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            ? real
            : cell;
    }
}

using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tovra;

public static partial class Utils
{
    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex CharacterReference { get; }

    /// <summary>The member of that name, whatever its case. A number is not a name.</summary>
    public static T ToEnum<T>(string? text, T defaultValue = default)
        where T : struct, Enum =>
        text is not null && Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : defaultValue;

    public static string ConvertToString<T>(IReadOnlyList<T> list) =>
        LengthLine(list.Count) + EnumerableToString(list);

    public static string ConvertToString<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        LengthLine(dictionary.Count)
        + string.Concat(dictionary.Select(entry => EntryLine(entry.Key, entry.Value)));

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => EntryLine(index, element)));

    /// <summary>A fingerprint of the text, not a protection for it.</summary>
    public static string Md5Sum(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Removes numeric character references; it does not decode them.</summary>
    public static string UnencodeHtml(string text) => CharacterReference.Replace(text, "");

    private static string LengthLine(int count) => $"Length = {count}\n";

    private static string EntryLine(object? key, object? value) => $"{key}:\t{value}\n";
}

using System.Text.RegularExpressions;

namespace Ferrovane.Tools.Check;

/// <summary>One thing that is missing or broken, and where it was found.</summary>
internal sealed partial record Finding(string Where, string Kind, string What)
{
    public override string ToString() => $"{Where}: {Kind} {What}";

    /// <summary>Names what an error in the log says is missing.</summary>
    public static Finding FromError(string where, string message) =>
        ClipMissing().Match(message) is { Success: true } clip
            ? new(where, "missing clip", clip.Groups[1].Value)
        : TextMissing().Match(message) is { Success: true } text
            ? new(where, "missing text", text.Groups[1].Value)
        : AssetMissing().Match(message) is { Success: true } asset
            ? new(where, "missing reference", asset.Groups[1].Value)
        : new(where, "error", message.Split('\n')[0]);

    [GeneratedRegex(@"Sound \[(.*)\] not found!")]
    private static partial Regex ClipMissing();

    [GeneratedRegex(@"Text with key '(.*)'\s+does not exist")]
    private static partial Regex TextMissing();

    [GeneratedRegex("The asset \"(.*)\" is missing")]
    private static partial Regex AssetMissing();
}

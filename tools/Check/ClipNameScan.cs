using System.Text.RegularExpressions;

namespace Ferrovane.Tools.Check;

/// <summary>
/// Reads the clip names that the sources hand to the calls that play, look up or stop a sound: a literal in the
/// call, or a field, constant or expression-bodied member of the same file that the call names, followed through
/// what those name in turn. Names that are only known at run time are not its business.
/// </summary>
internal static partial class ClipNameScan
{
    // The tools run from artifacts/bin/Ferrovane.Tools/release, and the tests from beside them.
    public static readonly string Sources = Path.GetFullPath("../../../../src", AppContext.BaseDirectory);

    private const int Depth = 4;

    public static List<ClipUse> InFolder(string folder)
    {
        List<ClipUse> uses = [];
        var files = Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Order()
            .ToDictionary(file => file, File.ReadAllText);
        foreach (var (file, text) in files)
        {
            // The parts of a class are files that share the name before the first dot.
            string kin = string.Concat(
                files
                    .Where(other => IsPartOfTheSameClass(other.Key, file))
                    .Select(other => other.Value + "\n")
            );
            uses.AddRange(InText(Path.GetRelativePath(folder, file), text, kin));
        }
        return uses;
    }

    /// <summary>The names that the calls in the text use, with the names in the kin text to follow.</summary>
    public static IEnumerable<ClipUse> InText(string where, string text, string kin)
    {
        text = LineComment().Replace(text, "");
        kin = LineComment().Replace(kin, "");
        foreach (Match call in PlayCall().Matches(text))
        {
            int line = 1 + text.AsSpan(0, call.Index).Count('\n');
            HashSet<string> names = [];
            Resolve(kin, ArgumentsAt(text, call.Index + call.Length), names, [], Depth);
            foreach (string name in names.Order())
                yield return new(name, $"{where}, line {line}");
        }
    }

    private static bool IsPartOfTheSameClass(string one, string other) =>
        Path.GetDirectoryName(one) == Path.GetDirectoryName(other)
        && Path.GetFileName(one).Split('.')[0] == Path.GetFileName(other).Split('.')[0];

    private static void Resolve(
        string text,
        string expression,
        HashSet<string> names,
        HashSet<string> seen,
        int depth
    )
    {
        foreach (Match literal in Literal().Matches(expression))
        {
            if (!string.IsNullOrWhiteSpace(literal.Groups[1].Value))
                names.Add(literal.Groups[1].Value);
        }
        if (depth == 0)
            return;
        foreach (Match identifier in Identifier().Matches(Literal().Replace(expression, "")))
        {
            if (!seen.Add(identifier.Value))
                continue;
            string name = Regex.Escape(identifier.Value);
            foreach (
                string pattern in new[]
                {
                    $@"\b(?:string|string\[\]|IReadOnlyList<string>)\s+{name}\b[^=;,()]*?=(?!>)\s*(?<value>[^;]*);",
                    $@"\b{name}\s*(?:\([^()]*\))?\s*=>\s*(?<value>[^;]*);",
                }
            )
            {
                foreach (Match definition in Regex.Matches(text, pattern))
                    Resolve(text, definition.Groups["value"].Value, names, seen, depth - 1);
            }
        }
    }

    /// <summary>The text between the parenthesis that opens at the index and the one that closes it.</summary>
    private static string ArgumentsAt(string text, int start)
    {
        int depth = 1;
        int end = start;
        for (; end < text.Length && depth > 0; end++)
        {
            depth += text[end] switch
            {
                '(' => 1,
                ')' => -1,
                _ => 0,
            };
        }
        return text[start..Math.Max(start, end - 1)];
    }

    [GeneratedRegex(
        @"\b(?:PlaySound|Play|PlayMusic|TalkQueue|TalkQueueRandom|SelectSingle|GetSound|GetSoundByName|IsPlayingSoundNow|StopSound|IsSoundPlaying)\s*\("
    )]
    private static partial Regex PlayCall();

    // A literal joined to something else with + is only part of a name.
    [GeneratedRegex(@"(?<![$@""]|\+\s*)""((?:[^""\\\n]|\\.)*)""(?!\s*\+)")]
    private static partial Regex Literal();

    // Only names that stand alone: what follows a dot belongs to another object.
    [GeneratedRegex(@"(?<![.\w])[A-Za-z_]\w*")]
    private static partial Regex Identifier();

    [GeneratedRegex(@"(?m)^[ \t]*//.*$")]
    private static partial Regex LineComment();
}

/// <summary>A clip name that the game uses, and where.</summary>
internal sealed record ClipUse(string Name, string Where);

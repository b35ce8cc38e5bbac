using System.Text.RegularExpressions;
using Ferrovane.Content.Passengers.Building;
using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.SceneBuilders;

/// <summary>The passengers levels, one file each under <c>assets/passengers</c>, in the order of their numbers.</summary>
public static partial class PassengerLevels
{
    public const string Folder = "passengers";
    private const string RecordsPath = "PassengerLevels/Records";

    /// <summary>The file name that mistakes are reported under.</summary>
    public static string FileName(int level) => $"level_{level:00}.yaml";

    /// <summary>Every level file, read and checked, by level number.</summary>
    public static IReadOnlyList<PassengerLevelSource> Sources =>
        Resources.Get<IReadOnlyList<PassengerLevelSource>>(RecordsPath + "/Sources");

    /// <summary>The records in play order; the record at position k is level k + 1.</summary>
    public static LevelSO[] Records => Resources.Get<LevelSO[]>(RecordsPath);

    public static void Register()
    {
        Resources.Add<IReadOnlyList<PassengerLevelSource>>(RecordsPath + "/Sources", ReadAll);
        Resources.Add(RecordsPath, () => Sources.Select(PassengerLevelBuilder.Record).ToArray());
    }

    /// <exception cref="InvalidDataException">A file is broken, or the numbers do not run 1, 2, 3 with the files.</exception>
    private static List<PassengerLevelSource> ReadAll()
    {
        var sources = new List<PassengerLevelSource>();
        foreach (string path in Resources.Paths.Where(path => path.StartsWith($"{Folder}/")).Order())
        {
            if (LevelName().Match(path[(Folder.Length + 1)..]) is not { Success: true } match)
                continue;
            int number = int.Parse(match.Groups[1].Value);
            var source = PassengerLevelReader.Read(FileName(number), Resources.Get<TextFile>(path).Text);
            if (source.File.Level != number)
                throw new InvalidDataException(
                    $"{FileName(number)}, line 1: the file says level {source.File.Level}; its name says {number}."
                );
            sources.Add(source);
        }
        sources.Sort((a, b) => a.File.Level.CompareTo(b.File.Level));
        for (int i = 0; i < sources.Count; i++)
        {
            if (sources[i].File.Level != i + 1)
                throw new InvalidDataException(
                    $"{FileName(i + 1)}: the passengers levels must run from 1 with no gap."
                );
        }
        return sources;
    }

    [GeneratedRegex(@"^level_(\d+)$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelName();
}

/*
 * Turns the text of a level file into a LevelSource, or throws at the first thing wrong with it.
 * Read parses the text, finds the theme, checks scenery and parameter sets, and only then lays the
 * level out, since the livestock check needs the finished layout. The same FileLines goes through
 * every step, so that each mistake can name its line. CheckSet works on the text as well as on the
 * parsed values, because a parsed number does not show whether the file gave it.
 */
using Ferrovane.Content.Files;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models;
using YamlDotNet.Serialization.NamingConventions;

namespace Ferrovane.Content.Level.Building;

/// <summary>A level file read, checked and laid out.</summary>
public sealed record LevelSource(LevelFile File, LevelLayout Layout, Theme Theme)
{
    public Palette Palette => Theme.Palette;
}

/// <summary>Reads a level file and refuses one that the rules could not play.</summary>
public static class LevelFileReader
{
    /// <summary>
    /// Pairs whose first value may equal but not exceed the second. The names are the file's keys
    /// and must also stand in Values, or the lookup in CheckSet throws.
    /// </summary>
    private static readonly (string Min, string Max)[] Ranges =
    [
        ("randomCarCountMin", "randomCarCountMax"),
        ("minCarDelay", "maxCarDelay"),
        ("randomTrainCountMin", "randomTrainCountMax"),
        ("minTrainDelay", "maxTrainDelay"),
        ("minTrainSpeed", "maxTrainSpeed"),
    ];

    /// <summary>
    /// Delays may be zero but not negative. These names too must be keys of Values.
    /// </summary>
    private static readonly string[] Delays =
    [
        "minCarDelay",
        "maxCarDelay",
        "minTrainDelay",
        "maxTrainDelay",
    ];

    /// <param name="withSets">A level's file must give its four parameter sets; the tutorial's has none.</param>
    /// <exception cref="InvalidDataException">The message names the file and the line.</exception>
    public static LevelSource Read(string fileName, string text, bool withSets = true)
    {
        var file = YamlFile.Parse<LevelFile>(fileName, text, CamelCaseNamingConvention.Instance);
        // Made from the same text that was parsed, so that a path such as sets.easy.minCarDelay
        // leads to the right line.
        var lines = new FileLines(fileName, text);
        if (!ThemeCatalogue.All.TryGetValue(file.Theme, out var theme))
            throw lines.Mistake(
                "theme",
                $"There is no theme \"{file.Theme}\"; there are {string.Join(", ", ThemeCatalogue.All.Keys)}."
            );
        // The theme must be known by now, as the scenery is checked against it.
        SceneryChecks.Run(file.Scenery, theme, lines);
        if (withSets)
        {
            CheckSet(file.Sets.Easy, "sets.easy", lines);
            CheckSet(file.Sets.Medium, "sets.medium", lines);
            CheckSet(file.Sets.Hard, "sets.hard", lines);
            CheckSet(file.Sets.Infinity, "sets.infinity", lines);
        }
        var layout = LevelLayout.Of(file, lines);
        LivestockChecks.Run(file.Scenery, layout, lines);
        return new(file, layout, theme);
    }

    private static void CheckSet(ParameterSet set, string path, FileLines lines)
    {
        // A set left out of the file cannot be told from its parsed object, so the text is asked.
        // The path has no line of its own then, and the mistake goes to sets. path[5..] cuts off
        // "sets.", leaving easy from sets.easy.
        if (!lines.Has(path))
            throw lines.Mistake("sets", $"The parameter set {path[5..]} is missing.");
        // A key left out would otherwise pass silently with the property's default value.
        foreach (string key in ParameterSet.Keys)
        {
            if (!lines.Has($"{path}.{key}"))
                throw lines.Mistake(path, $"The parameter set {path[5..]} does not give {key}.");
        }
        var values = Values(set);
        foreach (var (min, max) in Ranges)
        {
            if (values[min] > values[max])
                throw lines.Mistake(
                    $"{path}.{min}",
                    $"{min} ({values[min]}) is above {max} ({values[max]})."
                );
        }
        foreach (string delay in Delays)
        {
            if (values[delay] < 0)
                throw lines.Mistake($"{path}.{delay}", $"{delay} cannot be negative.");
        }
        // Equal times are refused too: 60 and 60 fails, 59 and 60 passes.
        if (set.TimerThreeStar >= set.TimerTwoStar)
            throw lines.Mistake(
                $"{path}.timerThreeStar",
                $"timerThreeStar ({set.TimerThreeStar}) must be below timerTwoStar ({set.TimerTwoStar})."
            );
        // The maximum train speed needs no test here, since the ranges above have put it at or
        // above the minimum.
        if (set.CurrentCarCount < 1 || set.MaxTrainCountSameTime < 1 || set.MinTrainSpeed < 1)
            throw lines.Mistake(
                path,
                "currentCarCount, maxTrainCountSameTime and minTrainSpeed must be 1 or more."
            );
    }

    /// <summary>
    /// Keyed by the names used in the file, so that one string serves for the lookup, the path and
    /// the message. A new entry in Ranges or Delays needs its line here.
    /// </summary>
    private static Dictionary<string, int> Values(ParameterSet set) =>
        new()
        {
            ["randomCarCountMin"] = set.RandomCarCountMin,
            ["randomCarCountMax"] = set.RandomCarCountMax,
            ["minCarDelay"] = set.MinCarDelay,
            ["maxCarDelay"] = set.MaxCarDelay,
            ["randomTrainCountMin"] = set.RandomTrainCountMin,
            ["randomTrainCountMax"] = set.RandomTrainCountMax,
            ["minTrainDelay"] = set.MinTrainDelay,
            ["maxTrainDelay"] = set.MaxTrainDelay,
            ["minTrainSpeed"] = set.MinTrainSpeed,
            ["maxTrainSpeed"] = set.MaxTrainSpeed,
        };
}

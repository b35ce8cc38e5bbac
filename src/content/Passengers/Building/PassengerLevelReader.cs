/*
 * Turns the text of a level file into a PassengerLevelSource, or throws at the first mistake
 * found. The checks run from simple to dependent: plain numbers first, then the paths are laid
 * out, then places are measured against those curves, and last the scenery is tested for its
 * distance from them. PassengerLevelBuilder counts on these checks and indexes lists and
 * dictionaries without looking again.
 */
using Ferrovane.Content.Files;
using Ferrovane.Content.Level.Building;
using YamlDotNet.Serialization.NamingConventions;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>Reads a passengers level file and refuses, with its file and line, one that could not be played.</summary>
public static class PassengerLevelReader
{
    public static readonly string[] TriggerKinds =
    [
        "stop",
        "depot",
        "hide",
        "immune",
        "vulnerable",
        "buffer",
    ];

    /// <exception cref="InvalidDataException">The message names the file and the line.</exception>
    public static PassengerLevelSource Read(string fileName, string text)
    {
        var file = YamlFile.Parse<PassengerLevelFile>(fileName, text, CamelCaseNamingConvention.Instance);
        var lines = new FileLines(fileName, text);
        CheckNumbers(file, lines);
        // Lay must come before the source is made, since CheckPlaces and PassengerScenery.Check
        // both sample the curves it returns.
        var paths = PathChecks.Lay(file, lines);
        var source = new PassengerLevelSource(file, paths);
        PathChecks.CheckPlaces(source, lines);
        PassengerScenery.Check(source, lines);
        return source;
    }

    private static void CheckNumbers(PassengerLevelFile file, FileLines lines)
    {
        if (file.Level < 1)
            throw lines.Mistake("level", "level must be 1 or more.");
        // Distinct drops repeats, so red, blue, red counts 2 against 3 and is refused.
        if (file.Colors.Count is < 2 or > 4 || file.Colors.Distinct().Count() != file.Colors.Count)
            throw lines.Mistake("colors", "A level has two to four different colours.");
        if (file.Stations.Count != file.Colors.Count)
            throw lines.Mistake(
                "stations",
                $"There are {file.Stations.Count} stations for {file.Colors.Count} colours; each colour has one."
            );
        if (file.Trains < 1 || file.PassengersToWin < 1)
            throw lines.Mistake("trains", "trains and passengersToWin must be 1 or more.");
        if (file.TrainDelay < 0 || file.Coins < 0 || file.Coaches is < 1 or > 4)
            throw lines.Mistake(
                "trainDelay",
                "trainDelay and coins cannot be negative, and coaches are 1 to 4."
            );
        if (!file.Tutorial && file.Time <= 0)
            throw lines.Mistake("time", "A level that is not the tutorial needs a time above 0.");
        // The test for no spawns also picks the key to blame: with an empty list the fault lies in
        // spawns, otherwise in spawnPoints, as when 3 are asked for and 2 are listed.
        if (file.Spawns.Count == 0 || file.SpawnPoints < 1 || file.SpawnPoints > file.Spawns.Count)
            throw lines.Mistake(
                file.Spawns.Count == 0 ? "spawns" : "spawnPoints",
                $"spawnPoints ({file.SpawnPoints}) must be 1 to the number of spawns ({file.Spawns.Count})."
            );
        // Both sides are booleans, so this refuses a tutorial without lessons as well as lessons
        // in an ordinary level.
        if (file.Tutorial != (file.Lessons.Count > 0))
            throw lines.Mistake("lessons", "The tutorial, and only the tutorial, has lessons.");
        // PassengerLevelBuilder.Record parses the same name again and ignores the result, so an
        // unknown one has to stop here.
        if (!Banners.TryParse(file.Banner, out _))
            throw lines.Mistake("banner", $"There is no banner place \"{file.Banner}\".");
        if (file.Camera.Size <= 0 || file.Camera.Look.Count != 2)
            throw lines.Mistake("camera", "The camera needs a look point [x, z] and a size above 0.");
        for (int i = 0; i < file.Triggers.Count; i++)
        {
            var trigger = file.Triggers[i];
            if (!TriggerKinds.Contains(trigger.Kind))
                throw lines.Mistake(
                    $"triggers[{i}].kind",
                    $"There is no trigger \"{trigger.Kind}\"; there are {string.Join(", ", TriggerKinds)}."
                );
            // Only the presence of the target is tested here; PathChecks.CheckPlaces later tests
            // that it lies on a path.
            if (trigger.Kind == "hide" && trigger.To is null)
                throw lines.Mistake($"triggers[{i}]", "A hide trigger needs a place to bring the train to.");
        }
    }
}

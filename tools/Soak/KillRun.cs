using System.Diagnostics;
using System.Text.Json;
using Ferrovane.Desktop;
using Ferrovane.Device.Scores;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// Starts a saver on one data folder again and again and kills it (SIGKILL) at a random moment of its saves. Before
/// each start every file must read by itself and hold all that was saved before the kill; after it, the game's stores
/// must read the same, of a single step.
/// </summary>
internal static class KillRun
{
    public const int DefaultKills = 200;
    public const string SaverTake = "saver";

    /// <summary>The longest wait, in milliseconds, between the saver's first save and the kill.</summary>
    private const int LongestWait = 60;

    private const string FoundMark = "@found ";
    private const string SavedMark = "@saved ";

    /// <summary>Returns the sentence of what was lost, or null.</summary>
    public static string? Run(int kills, long seed, TextWriter report)
    {
        var folder = Directory.CreateTempSubdirectory("ferrovane-kills-");
        var dice = new Random(unchecked((int)seed));
        int saved = 0;
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                if (FilesMiss(folder.FullName, saved) is { } missing)
                    return $"before start {kill}, {missing}";
                var (found, last) = SaveAndKill(folder.FullName, seed + kill, dice.Next(LongestWait));
                if (found.Split(' ', 2) is not [var step, var misfit] || int.Parse(step) < saved)
                    return $"start {kill} found \"{found}\" of the stores, where step {saved} had been saved";
                if (misfit.Length > 0)
                    return $"start {kill} found what no step had saved: {misfit}";
                saved = Math.Max(saved, last);
            }
            report.WriteLine($"  the saves reached step {saved} over {kills} kill(s)");
            return FilesMiss(folder.FullName, saved) is { } lost ? $"after the last kill, {lost}" : null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns what the start found, and the last step that it said was saved before it was killed.</summary>
    private static (string Found, int LastSaved) SaveAndKill(string folder, long seed, int waitMilliseconds)
    {
        var start = PlaytestCommand.ChildStart([
            "soak",
            "--take",
            SaverTake,
            "--data",
            folder,
            "--seed",
            $"{seed}",
        ]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        string? found = null;
        int last = 0;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FoundMark, StringComparison.Ordinal))
                found = line[FoundMark.Length..];
            else if (line.StartsWith(SavedMark, StringComparison.Ordinal))
            {
                if (last == 0)
                {
                    Thread.Sleep(waitMilliseconds);
                    child.Kill();
                }
                last = int.Parse(line[SavedMark.Length..]);
            }
        }
        child.WaitForExit();
        return (found ?? $"nothing: the saver ended with code {child.ExitCode}", last);
    }

    /// <summary>Each file by itself, so that one cannot cover for another; null when all hold the step.</summary>
    private static string? FilesMiss(string folder, int step)
    {
        if (step == 0)
            return null;
        foreach (string name in (string[])["preferences.json", "preferences.backup.json"])
        {
            int? stored = Read(Path.Combine(folder, name), root =>
                root.GetProperty("Level_1_EnfScore").GetInt32()
            );
            if (stored is null || stored < step)
                return $"{name} read {stored?.ToString() ?? "as nothing"} where step {step} had been saved";
        }
        int? best = Read(Path.Combine(folder, LocalScoreBoards.FileName), root =>
            root.GetProperty(SavedState.Board)[0].GetProperty("score").GetInt32()
        );
        return best is null || best < step
            ? $"{LocalScoreBoards.FileName} read {best?.ToString() ?? "as nothing"} where step {step} had been posted"
            : null;
    }

    private static int? Read(string path, Func<JsonElement, int> value)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return value(json.RootElement);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or IndexOutOfRangeException
            )
        {
            return null;
        }
    }

    /// <summary>The saver: says what the stores hold, then saves step after step until it is killed.</summary>
    public static int Save(string folder, long seed)
    {
        GameSetup.Prepare(new RunSettings(folder) { Seed = seed });
        Preferences.Attach(folder);
        var boards = SavedState.OpenBoards(folder);
        int step = SavedState.Step;
        Console.WriteLine($"{FoundMark}{step} {SavedState.Misfit()}");
        while (true)
        {
            SavedState.Save(++step, boards);
            Console.WriteLine(SavedMark + step);
        }
    }
}

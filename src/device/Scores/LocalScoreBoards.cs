using System.Text.Json;
using Tovra.Services;

namespace Ferrovane.Device.Scores;

/// <summary>
/// Stands in for the games service: the player of this machine is signed in on asking, and each table keeps its
/// best scores in the data folder.
/// </summary>
public sealed class LocalScoreBoards : IScoreBoards
{
    public const string FileName = "scores.json";

    /// <summary>What a table keeps; a lower score than all of them is taken but not kept.</summary>
    public const int Kept = 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
    };

    private readonly ScoreSettings settings;
    private readonly string path;
    private readonly Dictionary<string, List<ScoreEntry>> boards;

    public LocalScoreBoards(ScoreSettings settings, string folder)
    {
        this.settings = settings;
        path = Path.Combine(folder, FileName);
        boards = Read();
    }

    public bool IsSignedIn { get; private set; }

    /// <summary>How often a service was made the active one; a phone has only the one.</summary>
    public int Activations { get; private set; }

    public void Activate() => Activations++;

    public void SignIn(Action<bool> done)
    {
        if (settings.SignIn == Outcome.Stalls)
            return;
        IsSignedIn |= settings.SignIn == Outcome.Works;
        done(IsSignedIn);
    }

    public void Post(string board, long score, Action<bool> done)
    {
        if (settings.Post == Outcome.Stalls)
            return;
        bool taken = IsSignedIn && settings.Post == Outcome.Works;
        if (taken)
        {
            var entries = Table(board);
            entries.Add(new(score, Clock.Calendar.GetUtcNow()));
            entries.Sort((a, b) => b.Score.CompareTo(a.Score));
            if (entries.Count > Kept)
                entries.RemoveRange(Kept, entries.Count - Kept);
            Keep();
        }
        done(taken);
    }

    public void Open(string board)
    {
        var entries = Table(board);
        var newest = entries.Count == 0 ? null : entries.MaxBy(entry => entry.Posted);
        ScoreSheet.Show(entries, newest);
    }

    /// <summary>Best first.</summary>
    public IReadOnlyList<ScoreEntry> Scores(string board) => Table(board);

    private List<ScoreEntry> Table(string board)
    {
        if (!boards.TryGetValue(board, out var entries))
            boards[board] = entries = [];
        return entries;
    }

    private Dictionary<string, List<ScoreEntry>> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, List<ScoreEntry>>>(
                    File.ReadAllText(path),
                    Format
                ) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskTrouble())
        {
            Log.Warn($"The score tables could not be read, so they start empty: {failure.Message}");
            return [];
        }
    }

    private void Keep()
    {
        try
        {
            WholeFile.Write(path, JsonSerializer.Serialize(boards, Format));
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            // The scores still show in this run; the folder's trouble is reported where the preferences are written.
        }
    }
}

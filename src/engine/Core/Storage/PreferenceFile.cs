namespace Ferrovane.Engine;

/// <summary>The preferences on the disk: the file and its last good copy, each of which is only ever replaced whole.</summary>
internal sealed class PreferenceFile(string folder, bool mayWrite)
{
    private readonly string main = Path.Combine(folder, "preferences.json");
    private readonly string copy = Path.Combine(folder, "preferences.backup.json");

    /// <summary>Turns false when saving would overwrite a file that could be neither read nor set aside.</summary>
    public bool MayWrite { get; private set; } = mayWrite;

    public Dictionary<string, StoredValue> Read() => Read(main) ?? Read(copy) ?? [];

    public void Write(Dictionary<string, StoredValue> values)
    {
        byte[] bytes = PreferenceJson.Format(values);
        Directory.CreateDirectory(folder);
        WholeFile.Write(main, bytes);
        WholeFile.Write(copy, bytes);
    }

    private Dictionary<string, StoredValue>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using (var stream = File.OpenRead(path))
            {
                if (PreferenceJson.Parse(stream) is { } values)
                    return values;
            }
            if (MayWrite)
                SetAside(path);
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            if (MayWrite)
                Log.Warn($"Progress will not be saved, since {path} cannot be used: {failure.Message}");
            MayWrite = false;
        }
        return null;
    }

    private void SetAside(string path)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warn($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }
}

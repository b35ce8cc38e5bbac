namespace Ferrovane.Engine;

/// <summary>
/// The built-in resources by path: templates and sprites added from code, and the files of the assets folder
/// without their endings. Paths use "/" and ignore case. Each resource is made on first use and then kept.
/// </summary>
public static class Resources
{
    private static readonly SortedDictionary<string, Entry> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Adds a resource, or replaces the one at that path.</summary>
    public static void Add<T>(string path, Func<T> make)
        where T : class => Entries[path] = new(path, typeof(T), make);

    public static void Remove(string path) => Entries.Remove(path);

    /// <summary>Adds every file under the folder that is of a kind the engine reads.</summary>
    public static void AddFiles(string folder)
    {
        if (!Directory.Exists(folder))
            throw new BrokenAssetException($"The game's assets are missing from {folder}.");
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            FileKinds.Add(
                Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
                file
            );
    }

    /// <summary>Null when there is no resource of that type at the path.</summary>
    public static T? Find<T>(string path)
        where T : class => Entries.TryGetValue(path, out var entry) && entry.Is<T>() ? (T)entry.Value : null;

    /// <summary>Like Find, for a resource that must be there.</summary>
    public static T Get<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new BrokenAssetException($"The asset \"{path}\" is missing.");

    /// <summary>The resources of that type in the folder and below it, ordered by path.</summary>
    public static List<T> InFolder<T>(string folder)
        where T : class
    {
        string prefix = folder is "" ? "" : folder.TrimEnd('/') + "/";
        var matches = Entries
            .Values.Where(entry =>
                entry.Is<T>() && entry.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        return [.. matches.Select(entry => (T)entry.Value)];
    }

    private sealed class Entry(string path, Type type, Func<object> make)
    {
        public string Path => path;
        public object Value => field ??= Make();

        public bool Is<T>() => type.IsAssignableTo(typeof(T));

        private object Make()
        {
            try
            {
                return make();
            }
            catch (Exception failure) when (failure is not BrokenAssetException)
            {
                throw new BrokenAssetException(
                    $"The asset \"{path}\" cannot be read: {failure.Message}",
                    failure
                );
            }
        }
    }
}

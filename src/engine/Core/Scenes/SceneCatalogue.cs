namespace Ferrovane.Engine;

/// <summary>The scenes that can be loaded, in the order in which they were added. Names ignore case.</summary>
public static class SceneCatalogue
{
    private static readonly OrderedDictionary<string, Action> Builders = new(
        StringComparer.OrdinalIgnoreCase
    );

    public static IReadOnlyList<string> Names => Builders.Keys;

    /// <param name="builder">Creates the scene's objects. Their hooks run root by root, each before its children.</param>
    public static void Add(string name, Action builder) => Builders.Add(name, builder);

    public static bool Contains(string name) => Builders.ContainsKey(name);

    /// <summary>-1 for a scene that is not listed.</summary>
    public static int IndexOf(string name) => Builders.IndexOf(name);

    /// <summary>Builds the scene without opening it: no hook runs.</summary>
    public static Scene Build(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
            throw new BrokenAssetException($"There is no scene named \"{name}\".");

        var (listedName, builder) = Builders.GetAt(index);
        try
        {
            return Authoring.Build(listedName, builder);
        }
        catch (Exception failure) when (failure is not BrokenAssetException)
        {
            throw new BrokenAssetException(
                $"The scene \"{listedName}\" could not be built: {failure.GetBaseException().Message}",
                failure
            );
        }
    }
}

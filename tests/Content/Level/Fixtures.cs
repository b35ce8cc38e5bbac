namespace Ferrovane.Tests.Content.Level;

/// <summary>The level files under Fixtures, and how a test plays one in place of a level's own.</summary>
internal static class Fixtures
{
    public static string Text(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Level", "Fixtures", name));

    /// <summary>In a prepared game that has not yet read the level's file.</summary>
    public static void StandIn(int level, string text)
    {
        string name = $"level_{level:00}";
        Resources.Add($"levels/{name}", () => new TextFile(name, text));
    }
}

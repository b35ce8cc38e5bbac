namespace Ferrovane.Tools.Shots;

/// <summary>One picture: a scene, and what happens in it before the picture is taken.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Steps">Runs once the scene has played for a few seconds; it may tap and run more frames.</param>
internal sealed record Shot(string Name, string Scene, Action? Steps = null)
{
    /// <summary>Every picture of a prepared run. A panel is one more entry, with the steps that open it.</summary>
    public static IReadOnlyList<Shot> All =>
        [.. SceneCatalogue.Names.Select(scene => new Shot(scene, scene))];
}

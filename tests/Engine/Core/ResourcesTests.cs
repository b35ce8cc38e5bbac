/*
 * Checks asset lookup by registering content and then asking Resources for it by path, type and
 * folder. AddFiles writes real files under the test's temporary folder and registers the folder
 * once they are there. Entries built in code go in through Resources.Add and share the same path
 * space.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Engine.Core;

public class ResourcesTests : EngineTest
{
    [FreshFact]
    public void FilesAreFoundByPathAndByFolderAndMadeOnce()
    {
        AddFiles(
            "Levels/b.yaml",
            "Levels/Night/c.json",
            "Levels/a.yaml",
            "LevelsOld/d.yaml",
            "Levels/notes.md"
        );
        Resources.Add("Levels/Gate", () => new Template("gate", _ => { }));

        // Case and extension don't count in a lookup, so "levels/A" finds "Levels/a.yaml". The
        // expected text is the path because AddFiles wrote it there.
        var level = Resources.Get<TextFile>("levels/A");
        Assert.Equal(new("a", "Levels/a.yaml"), level);
        Assert.Same(level, Resources.Find<TextFile>("Levels/a"));
        Assert.Null(Resources.Find<Template>("Levels/a"));
        // The list comes back sorted, not in the order of writing, and takes in the subfolder
        // Night. "LevelsOld" must stay out although it begins with the same letters.
        Assert.Equal(["a", "b", "c"], Resources.InFolder<TextFile>("Levels").Select(file => file.Name));
        Assert.Single(Resources.InFolder<Template>("Levels/"));
    }

    [FreshFact]
    public void WhatIsMissingOrUnreadableIsNamed()
    {
        AddFiles("Signs/stop.png");

        // The file exists but holds its path as text, not an image, so even Find throws.
        AssertBroken("Signs/stop", () => Resources.Find<Texture>("Signs/stop"));
        AssertBroken("Signs/go", () => Resources.Get<Texture>("Signs/go"));
        AssertBroken("nowhere", () => Resources.AddFiles(Path.Combine(TempFolder, "nowhere")));

        static void AssertBroken(string name, Action use) =>
            Assert.Contains(name, Assert.Throws<BrokenAssetException>(use).Message);
    }

    /// <summary>Each file holds its own path.</summary>
    private void AddFiles(params string[] paths)
    {
        foreach (string path in paths)
        {
            FileInfo file = new(Path.Combine(TempFolder, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, path);
        }
        Resources.AddFiles(TempFolder);
    }
}

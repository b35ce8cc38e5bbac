/*
 * Checks the scenery of livestock.yaml in two ways: built into a running level, and refused when
 * one detail is wrong. The first test puts the fixture in the place of level 1's source before the
 * level starts, then compares the live objects with the file's numbers. The second changes the
 * text in memory and only reads it, with no level started.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Desktop;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Content.Level;

/// <summary>The scenery's life as a level file places it: herds, cows, animals, their spots and water.</summary>
public class LevelLifeTests : GameTest
{
    /// <summary>
    /// Read once and shared, which works because Replace returns a new text. The file lies under
    /// Files and not Fixtures, so Fixtures.Text cannot load it.
    /// </summary>
    private static readonly string Fixture = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "Content", "Level", "Files", "livestock.yaml")
    );

    [FreshFact]
    public void TheBuilderPlacesWhatTheFileAsksFor()
    {
        PrepareGame();
        // Added between preparing and starting, so that the level is built from this source.
        Resources.Add(LevelScenes.SourcePath(1), () => LevelFileReader.Read("livestock.yaml", Fixture));
        GameSetup.Start("Level_1_EMHI");
        RunUntil(() => Stage.All<CowManager>().Count > 0);

        var herd = Assert.Single(Stage.All<CowManager>());
        // The first point in the file, [40, -30], becomes the herd's own position, and those after
        // it become its way.
        Assert.Equal(new Vector3(40, 0, -30), herd.Transform.Position);
        Assert.All(herd._way.Zip([new Vector3(42, 0, -10), new(44, 0, 10), new(46, 0, 30)]), pair =>
            Near.Equal(pair.Second, pair.First)
        );
        Assert.Equal(CowManager.HerdSize, herd.Pool.Count);

        // Sorted from west to east, so that cows[1] is the eastern cow whatever order the stage
        // lists them in.
        var cows = Stage.All<SingleCowController>().OrderBy(cow => cow.Transform.Position.X).ToList();
        Assert.Equal(2, cows.Count);
        Assert.All(
            cows[1].MovePoints.Zip([new Vector3(30, 0, -20), new(36, 0, -22), new(42, 0, -24)]),
            pair => Near.Equal(pair.Second, pair.First.Position)
        );
        Assert.Equal(2, cows[0].MovePoints.Count);

        var animals = Stage.All<AnimalAI_lite>().Select(animal => (animal.Object.Name, animal.startpos));
        Assert.Equal([("sheep", new Vector3(-40, 0, 40)), ("deer", new Vector3(60, 0, -60))], animals);
        var spot = Assert.Single(Stage.All<BoxShape>(), box => box.Object.Tag == AnimalAI_lite.EatTag);
        Assert.True(spot.IsTrigger);

        var water = Assert.Single(Stage.All<LiquidSpriteSheet>());
        Assert.Equal(16, water._diffuseTexture.Count);
        Assert.Equal(15, water.Transform.Angles.Y, 0.01f);

        // The search runs from each active object, so an arrow turns up once for each active
        // ancestor; Distinct makes it count once.
        var arrows = Stage
            .ActiveObjects()
            .SelectMany(each => each.AllBelow<global::Game.RailArrowChangeColor>(includeInactive: true))
            .Distinct();
        // Three arrows on each side of the line.
        Assert.Equal(6, arrows.Count());
    }

    /// <summary>Each mistake is refused with its line, and the words say what is wrong.</summary>
    [FreshTheory]
    [InlineData("[40, -30], [42, -10]", "[2, -30], [4, -10]", "never the road")]
    [InlineData("[30, -20], [36, -22], [42, -24]", "[12, -6], [20, -8]", "barrier")]
    [InlineData("kind: sheep", "kind: unicorn", "There is no animal \"unicorn\"")]
    [InlineData("at: [-40, 40] }", "at: [-14, 40] }", "far from the roads")]
    [InlineData("at: [60, -60], turn", "at: [60, -10], turn", "far from the rails")]
    [InlineData("coat: brown", "coat: spotted", "There is no coat")]
    [InlineData("kind: eat", "kind: drink", "\"sleep\" or \"eat\"")]
    [InlineData("size: [20, 12]", "size: [20]", "A size is")]
    public void MistakesAreRefusedWithTheirLine(string original, string changed, string words)
    {
        // Fails at once if the fixture no longer holds the text, as Replace would then leave the
        // file valid.
        Assert.Contains(original, Fixture);
        string text = Fixture.Replace(original, changed);
        int line = text[..text.IndexOf(changed, StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        var mistake = Assert.Throws<InvalidDataException>(() => LevelFileReader.Read("livestock.yaml", text));
        Assert.Contains(words, mistake.Message);
        Assert.StartsWith($"livestock.yaml, line {line}:", mistake.Message);
    }
}

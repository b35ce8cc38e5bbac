/*
 * Checks how a passenger level's text becomes a level record, and how mistakes in it are reported.
 * The tests start from one good text, `Good`, and change a piece of it with `Replace`.
 * `PassengerLevelReader.Read` turns the text into a source or throws with the number of the faulty
 * line, and `PassengerLevelBuilder.Record` makes the record from that source.
 */
using Ferrovane.Content.Passengers.Building;
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers.Building;

public class LevelFileTests : EngineTest
{
    private const string Good = """
        level: 3
        trains: 2
        passengersToWin: 5
        time: 90
        colors: [Green, Red, Yellow]
        paths:
          - name: loop
            corners: [[-40, -20], [40, -20], [40, 20], [-40, 20]]
            radius: 12
          - name: spur
            corners: [[-40, -20], [0, -20], [0, 20], [-40, 20]]
            radius: 12
        stations:
          - { path: loop, at: 70, side: right }
          - { path: loop, at: 160, side: right }
          - { path: spur, at: 60, side: left }
        spawns:
          - { path: loop, at: 40 }
        forks:
          - { path: loop, at: 30, routes: [{ path: loop }, { path: spur }] }
        theme: harbour
        scenery:
          - { kind: warehouse, points: [[-20, 0]], turn: 90 }
          - { kind: sea, points: [[0, 60]], size: [80, 30] }
        """;

    [FreshFact]
    public void AGoodFileGivesTheRecordAndPathsThatTheLevelIsBuiltFrom()
    {
        var source = PassengerLevelReader.Read("level_03.yaml", Good);
        var record = PassengerLevelBuilder.Record(source);
        // The 1 is the single entry under `spawns`. The two flags are not in the text and come out
        // false.
        Assert.Equal(
            (3, 2, 5, 90f, 1, false, false),
            (
                record.LevelIndex,
                record.CountTrainInLevel,
                record.MaxPassengers,
                record.TimeForGame,
                record.CountSpawnPoints,
                record.IsHideBunner,
                record.IsTutorialLevel
            )
        );
        Assert.Equal([ColorEnum.Green, ColorEnum.Red, ColorEnum.Yellow], record.ColorsEnum);
        // The corners make a rectangle of 80 by 40, 240 around. Each of the four bends takes 12
        // off both sides that meet there, 96 in all, and the four arcs together make one full
        // circle of radius 12, about 75.4. That leaves about 219.4.
        Assert.Equal(160 + 2 * MathF.PI * 12 - 8 * 12 + 80, source.Sampled("loop").length, 0.1f);
        // Distance 0 is not the first corner itself but the start of its bend, 12 before it on the
        // closing side: -20 + 12 = -8. The second number of a corner becomes Z.
        Assert.Equal(
            new Vector3(-40, 0, -8),
            source.PointOf(new PlacePlan { Path = "loop", At = 0 }),
            new Vector3Comparer()
        );
    }

    [FreshFact]
    public void AMoverIsAnObjectOfItsOwnWhileAKindAlsoStillStaysInTheScenery()
    {
        // Adds two items before the sea. Only the lighthouse may turn up under "Movers"; the
        // dinghy has to stay with the still scenery.
        var file = Good.Replace(
            "  - { kind: sea,",
            "  - { kind: lighthouse, points: [[60, 40]] }\n  - { kind: dinghy, points: [[-10, 40]] }\n  - { kind: sea,"
        );
        var level = PassengerLevelBuilder
            .Record(PassengerLevelReader.Read("level_03.yaml", file))
            .Level!.Sample;

        var world = level.Children.Single(child => child.Name == "World");
        var movers = world.Children.Single(child => child.Name == "Movers");
        var lighthouse = Assert.Single(movers.Children);
        Assert.Equal(
            ("lighthouse", new Vector3(60, 0, 40)),
            (lighthouse.Name, lighthouse.Transform.LocalPosition)
        );
        Assert.NotEmpty(lighthouse.Children);
    }

    /// <summary>
    /// Each case gives a piece of the good text, what replaces it, the line to be named and a part
    /// of the message. `Replace` changes every match, so the radius case includes the next line to
    /// reach only the loop's. With a radius of 30, two bends need 60 of a side that is 40 long, and
    /// the line named is that of the corners, 8, not that of the radius.
    /// </summary>
    [FreshTheory]
    [InlineData(
        "colors: [Green, Red, Yellow]",
        "colors: [Green, Green, Red]",
        5,
        "two to four different colours"
    )]
    [InlineData("colors: [Green, Red, Yellow]", "colors: [Green, Red]", 13, "3 stations for 2 colours")]
    [InlineData("time: 90", "time: 0", 4, "time above 0")]
    [InlineData("radius: 12\n  - name: spur", "radius: 30\n  - name: spur", 8, "too short for bends")]
    [InlineData(
        "{ path: loop, at: 160, side: right }",
        "{ path: lop, at: 160, side: right }",
        15,
        "no path \"lop\""
    )]
    [InlineData(
        "{ path: loop, at: 160, side: right }",
        "{ path: loop, at: 900, side: right }",
        15,
        "is not on \"loop\""
    )]
    [InlineData(
        "{ path: spur, at: 60, side: left }",
        "{ path: spur, at: 60, side: up }",
        16,
        "left or the right"
    )]
    [InlineData("{ path: spur }] }", "{ path: spur, reverse: true }] }", 20, "run both ways")]
    [InlineData("  - { path: loop, at: 40 }", "  []", 17, "spawnPoints (1)")]
    [InlineData("theme: harbour", "theme: moon", 21, "no theme \"moon\"")]
    [InlineData(
        "theme: harbour",
        "otherTrains: [{ path: loop, at: 100 }]\ntheme: harbour",
        21,
        "only in level 1"
    )]
    [InlineData("kind: warehouse", "kind: fir", 23, "has no \"fir\"")]
    [InlineData("[[-20, 0]]", "[[-2, 0]]", 23, "stands on the track \"spur\"")]
    [InlineData(", size: [80, 30]", "", 24, "needs a size")]
    [InlineData("turn: 90", "size: [4, 4]", 23, "Only a ground cover")]
    public void AMistakeIsRefusedWithItsLine(string good, string bad, int line, string saying)
    {
        // `Replace` leaves the text alone when it finds nothing. This makes a case that no longer
        // fits `Good` fail here, rather than as a missing exception.
        Assert.Contains(good, Good);
        var mistake = Assert.Throws<InvalidDataException>(() =>
            PassengerLevelReader.Read("level_03.yaml", Good.Replace(good, bad))
        );
        Assert.StartsWith($"level_03.yaml, line {line}:", mistake.Message);
        Assert.Contains(saying, mistake.Message);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Sampled points carry rounding errors, so two points less than 0.01 apart count as the
        /// same.
        /// </summary>
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.01f;

        /// <summary>
        /// Points that count as equal must share a hash code. Nearly equal coordinates would hash
        /// differently, so a constant is used.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}

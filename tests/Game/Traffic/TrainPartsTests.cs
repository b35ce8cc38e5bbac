/*
 * Tests the parts that hang on a train, and two helpers: the star a train may carry, the loads of
 * a wagon, the wheels and rods of the locomotive, Shuffle and GetMemberName. The scene objects
 * come from TrafficFixtures or are built by hand with the child names the components look for.
 * Where the result is drawn by chance, the test repeats the draw often enough for a stable answer.
 */
using static Ferrovane.Tests.Game.Traffic.TrafficFixtures;

namespace Ferrovane.Tests.Game.Traffic;

public class TrainPartsTests : TrainTest
{
    [FreshFact]
    public void AStarShowsOnlyOnATrainThatMayCarryItAndATakenStarStaysGone()
    {
        var sparkle = new Template("Sparkle", _ => { });
        var plain = Train("Plain", slots: 0, hasStar: false).Spawn().Get<TrainController>();
        var starred = Train("Starred", slots: 0, starEffect: sparkle).Spawn().Get<TrainController>();
        Assert.Equal((false, true), (Shows(plain), Shows(starred)));

        // A restart brings back a hidden star, but not on a train whose isHasStar is false.
        plain.RestartExtraStar();
        starred.HideExtraStar();
        Assert.Equal((false, false), (Shows(plain), Shows(starred)));
        starred.RestartExtraStar();
        Assert.True(Shows(starred));

        var at = starred.extraStar!.Transform.Position;
        starred.extraStar.TakeStar();
        Assert.False(Shows(starred));
        Assert.Equal(at, Stage.FindObject("Sparkle")!.Transform.Position);
        Controller();
        // A line of 20 at 10 a second is finished well within the next five seconds, so neither
        // the placement nor the return to the pool may bring the taken star back.
        starred.PlaceTrain(Line("Line", 3, 20, isFixedDirection: true), 10);
        RunSeconds(4.9f);
        Assert.NotNull(Stage.FindObject("Sparkle"));
        // The effect is still there at 4.9 seconds and must be gone by 5.1.
        RunSeconds(0.2f);
        Assert.Null(Stage.FindObject("Sparkle"));
        Assert.False(Shows(starred));

        static bool Shows(TrainController train) => train.extraStar!.Object.Active;
    }

    [FreshFact]
    public void AWagonShowsOneOfItsLoadsEachTimeItIsEnabled()
    {
        var wagon = Wagon(new SceneObject("FreeVagons").Transform, Vagon.VagonType.SpecialVagon, 1, 8);
        wagon.animalsGroup =
        [
            .. new[] { "Cows", "Sheep", "Pigs" }.Select(name => wagon.Object.AddChild(name)),
        ];
        wagon.hasProductOrAnimals = true;

        HashSet<string> seen = [];
        // If the three loads are equally likely, 30 draws miss one of them about once or twice in
        // 100,000 runs.
        for (int i = 0; i < 30; i++)
        {
            wagon.Object.Active = false;
            wagon.Object.Active = true;
            // Single also fails when the load of an earlier round has stayed visible.
            seen.Add(Assert.Single(wagon.animalsGroup, load => load.Active).Name);
        }
        Assert.Equal(3, seen.Count);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLocomotiveTurnsItsWheelsAndWorksItsRods(bool hasRods)
    {
        var loco = new SceneObject("Loco");
        foreach (string wheel in new[] { "wheelL1", "wheelL2", "wheelR1", "wheelR2" })
            loco.AddChild(wheel);
        var body = loco.AddChild("Body");
        for (int i = 1; i <= 3; i++)
        {
            // Only the left rods are left out, so one incomplete side is enough to turn useLod off
            // and keep the right rods still.
            if (hasRods)
                body.AddChild($"lodL{i}", new(-1, i, 2));
            body.AddChild($"lodR{i}", new(1, i, 2));
        }
        var engine = loco.Add<locomotiveController>();

        // Six frames of 500 degrees a second.
        RunSeconds(0.1f);
        Assert.Equal(hasRods, engine.useLod);
        // 0.1 seconds at 500 degrees a second is 50, counted down from 360. The right wheels show
        // the opposite angle, 50.
        Assert.Equal(310, engine.deg, 0.01f);
        Assert.Equal([310, 310, 50, 50], Angles("wheelL1", "wheelL2", "wheelR1", "wheelR2"), Close);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(310));
        var right = Rods("lodR");
        if (!hasRods)
        {
            Assert.Equal([new(1, 1, 2), new(1, 2, 2), new(1, 3, 2)], right);
            return;
        }
        // Rods 1 and 2 circle at a radius of 0.3 around a point 0.3 above their rest, while rod 3
        // only slides along x. At 310 degrees the cosine is about 0.643 and the sine -0.766, so
        // rod 1 stands near (1.193, 1.070, 2).
        Assert.Equal(
            [
                new(1 + 0.3f * cos, 1.3f + 0.3f * sin, 2),
                new(1 + 0.3f * cos, 2.3f + 0.3f * sin, 2),
                new(1 + 0.3f * cos, 3, 2),
            ],
            right,
            (expected, actual) => Vector3.Distance(expected, actual) < 1e-4f
        );
        Assert.Equal(-1 + 0.3f * cos, Rods("lodL")[0].X, 1e-4f);
        // The tilt swings 9 degrees either way around 353, here to about 346.1. A dot product near
        // 1 means the same rotation, which spares comparing angles that can be written in several
        // ways.
        var tilt = Rotations.FromDegrees(353 + 9 * sin, 90, 90);
        Assert.True(Quaternion.Dot(tilt, Find("lodR1").LocalRotation) > 0.99999f);

        Transform Find(string name) => loco.SelfAndDescendants().Single(part => part.Name == name).Transform;
        float[] Angles(params string[] names) => [.. names.Select(name => Find(name).LocalAngles.Z)];
        Vector3[] Rods(string side) =>
            [.. Enumerable.Range(1, 3).Select(i => Find($"{side}{i}").LocalPosition)];
        static bool Close(float expected, float actual) => MathF.Abs(expected - actual) < 0.01f;
    }

    [FreshFact]
    public void AShuffleIsAFreshUniformPermutationFromThePlayDice()
    {
        int[] original = [1, 2, 3];
        Dictionary<string, int> counts = [];
        for (int i = 0; i < 6000; i++)
        {
            string drawn = string.Join("", original.Shuffle());
            counts[drawn] = counts.GetValueOrDefault(drawn) + 1;
        }
        Assert.Equal([1, 2, 3], original);
        Assert.Equal(["123", "132", "213", "231", "312", "321"], counts.Keys.Order());
        // Each of the six orders is expected 1000 times with a standard deviation of about 29, so
        // a margin of 150 is some five deviations wide.
        Assert.All(counts.Values, count => Assert.InRange(count, 850, 1150));

        // The same seed must give the same order, which holds only if the shuffle draws from Dice.
        Dice.Seed(7);
        var first = Enumerable.Range(0, 20).ToList().Shuffle();
        Dice.Seed(7);
        Assert.Equal(first, Enumerable.Range(0, 20).ToList().Shuffle());
    }

    [FreshFact]
    public void AMembersNameIsReadFromTheExpression()
    {
        var train = new TrainController();
        Assert.Equal("speed", Extensions.GetMemberName(() => train.speed));
        // Asking for object boxes the bool, which wraps the member in a conversion that has to be
        // looked through. The sum below is no member at all and is refused.
        Assert.Equal("isCarFree", Extensions.GetMemberName<object>(() => train.isCarFree));
        Assert.Throws<ArgumentException>(() => Extensions.GetMemberName(() => train.speed + 1));
    }
}

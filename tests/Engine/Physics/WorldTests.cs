/*
 * Tests the physics world as a whole: that equal runs end alike, that a closed scene can be
 * collected, and that steady running hardly allocates. The first two share BuildPileUp, which
 * sends a train through cars and falling crates beside a trigger. PlayPileUp turns the outcome
 * into text for comparison, and BuildAndPlay returns only weak references to the scene's roots.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

public class WorldTests : EngineTest
{
    [FreshFact]
    public void RunsThatShareAProcessEndExactlyAlike()
    {
        var endings = Enumerable
            .Range(0, 4)
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .Select(_ =>
                new FreshContext()
                    .CopyOf(typeof(WorldTests))
                    .GetMethod(nameof(PlayPileUp), BindingFlags.Static | BindingFlags.NonPublic)!
                    .Invoke(null, null)
            );
        Assert.Single(endings.Distinct());
    }

    [FreshFact]
    public void AClosedSceneHearsNoExitsAndLeavesNothingBehind()
    {
        List<string> heard = [];
        var built = BuildAndPlay(heard);
        // Shows that the gate does report, without which the empty list after closing would prove
        // nothing.
        Assert.NotEmpty(heard);
        heard.Clear();

        Stage.CloseAll();
        RunFrames(2);
        GC.Collect();
        Assert.Empty(heard);
        Assert.DoesNotContain(built, each => each.IsAlive);
    }

    [FreshFact]
    public void SteadyTrafficAllocatesNothing()
    {
        Props.Ground();
        Props.Crate("resting", new(-9, 0.5f, 0));
        Props.Train(new(-100, 0, 30), 5);
        Props.Crate("shoved", new(-95, 0.5f, 30));
        // The car's circle passes x = 16 on its far side, so it enters and leaves the gate on each
        // lap.
        Props.Box("gate", new(16, 1, 0), new(4), isTrigger: true).Object.Add<Doorman>();
        TestCar.Build(Vector3.Zero).Route = TestCar.Circle(Vector3.Zero, 8);
        // Lets lists and caches reach their full size before the measured stretch. In 40 seconds
        // the train gets from x = -100 to 100, still on the ground.
        RunSeconds(20);

        Assert.InRange(Allocation.Steady(() => RunSeconds(20)), 0, 1000);
    }

    private static string PlayPileUp()
    {
        var (bodies, gate) = BuildPileUp();
        RunSeconds(4);
        return gate.Report() + string.Join(' ', bodies.Select(body => body.Transform.Matrix));
    }

    private static (List<Body> Bodies, Witness Gate) BuildPileUp()
    {
        Props.Ground();
        Props.Train(new(-20, 0, 0), 15);
        List<Body> bodies = [];
        for (int i = 0; i < 8; i++)
        {
            // The cars stand at z = -3 and drive towards +Z, into the path of the train, which
            // runs along z = 0.
            bodies.Add(TestCar.Build(new(2.5f * i, 0, -3)).Body);
            bodies.Add(Props.Crate("crate" + i, new(2 * i, 3, 0.2f * i)));
        }
        return (bodies, Props.Box("gate", new(20, 0, 0), new(30), isTrigger: true).Object.Add<Witness>());
    }

    /// <summary>
    /// Inlined, its locals could keep the scene reachable from the caller and the collection would
    /// not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> BuildAndPlay(List<string> heard)
    {
        BuildPileUp().Gate.Then = (sign, _) => heard.Add(sign);
        RunSeconds(2);
        return [.. Stage.Active.Roots.Select(root => new WeakReference(root))];
    }

    /// <summary>
    /// Keeps stay calls coming without allocating, which a Witness would do with its notes.
    /// </summary>
    private sealed class Doorman : Component, ITriggerStayListener
    {
        public void OnStaying(Collider other) { }
    }
}

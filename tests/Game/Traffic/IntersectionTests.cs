/*
 * Checks which cars an Intersection holds and when it lets them go, with cars moved by hand
 * instead of driven. Enter puts a car into the trigger box and Leave shifts it out, and both run
 * two frames so that the trigger can notice. The cars' own rules are switched off, so isBraking
 * shows what the intersection decided. The order of the Enter calls is the order of arrival, on
 * which the expected results depend.
 */
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

public class IntersectionTests : EngineTest
{
    /// <summary>
    /// The three routes have the same points, at z = 20, 30 and 40. Only their identity matters to
    /// these tests, not the direction their names suggest.
    /// </summary>
    private readonly WayPath north = Straight("North", 30);
    private readonly WayPath east = Straight("East", 30);
    private readonly WayPath west = Straight("West", 30);

    [FreshFact]
    public void AtAStandardIntersectionTheFirstCarInDrivesAndTheOthersWaitTheirTurn()
    {
        var crossing = Crossing(Intersection.IntersectionType.standard);
        // Array elements are evaluated from left to right, so car 1 is registered before car 2
        // enters. Spaced 2 m apart, the 1 m boxes do not touch.
        var cars = new[] { Enter("1", north, 0), Enter("2", east, 2), Enter("3", west, 4) };
        Assert.Equal(cars, crossing.list_CarsOnIntersection);
        Assert.Equal([false, true, true], cars.Select(car => car.isBraking));
        Assert.All(cars, car => Assert.True(car.isCarOnIntersection));

        // Only the next car in the list is released; the third waits until the second has left as
        // well.
        Leave(cars[0]);
        Assert.Equal([cars[1], cars[2]], crossing.list_CarsOnIntersection);
        Assert.Equal([false, true], cars[1..].Select(car => car.isBraking));
        Assert.False(cars[0].isCarOnIntersection);
        Leave(cars[1]);
        Assert.False(cars[2].isBraking);
    }

    [FreshFact]
    public void ACarOnAnIgnoredRouteIsMarkedButNeitherListedNorHeld()
    {
        var crossing = Crossing(Intersection.IntersectionType.standard);
        crossing.list_IgnoreWay.Add(east);
        var first = Enter("1", north, 0);
        var ignored = Enter("2", east, 2);
        Assert.Equal([first], crossing.list_CarsOnIntersection);
        Assert.Equal((true, false), (ignored.isCarOnIntersection, ignored.isBraking));
        Leave(ignored);
        Assert.False(ignored.isCarOnIntersection);
    }

    [FreshFact]
    public void ACarWithTwoCollidersComesInOnceAndLeavesWithItsLast()
    {
        var crossing = Crossing(Intersection.IntersectionType.standard);
        var bus = Enter("Bus", north, 0, colliders: 2);
        var waiting = Enter("2", east, 3);
        Assert.Equal([bus, waiting], crossing.list_CarsOnIntersection);
        Assert.Equal((false, true), (bus.isBraking, waiting.isBraking));

        // Switching off one box takes that collider out of the trigger while the other stays in,
        // so the bus must still count as inside and keep the other car waiting.
        bus.Object.Children.First(child => child.Name == "Box 1").Active = false;
        RunFrames();
        Assert.Equal((true, true), (bus.isCarOnIntersection, waiting.isBraking));
        Leave(bus);
        Assert.False(waiting.isBraking);
    }

    [FreshFact]
    public void AtARulesIntersectionTheMainRouteYieldsToCarsOfTheOtherRoutesInside()
    {
        var crossing = Crossing(Intersection.IntersectionType.onlyRules);
        // The rule makes north yield to east only. The car from west is inside as well but holds
        // nobody, so north is freed as soon as east leaves.
        crossing.list_Rules.Add(new() { mainWay = north, list_OtherWays = [east] });
        var fromWest = Enter("W", west, 0);
        var fromEast = Enter("E", east, 2);
        var fromNorth = Enter("N", north, 4);
        Assert.Equal(
            [false, false, true],
            new[] { fromWest, fromEast, fromNorth }.Select(car => car.isBraking)
        );
        Assert.True(crossing.IsUnderRule(fromNorth));
        Assert.False(crossing.IsUnderRule(fromEast));

        Leave(fromEast);
        Assert.False(fromNorth.isBraking);
        // The mark outlasts leaving here, whereas the standard type clears it.
        Assert.True(fromEast.isCarOnIntersection);
    }

    [FreshFact]
    public void AResetReleasesEveryWaitingCarAndEmptiesEveryIntersection()
    {
        // The boxes reach 6 m to each side, from -6 to 6 and from 34 to 46, so each pair of cars
        // below falls into just one of them.
        var (one, two) = (
            Crossing(Intersection.IntersectionType.standard),
            Crossing(Intersection.IntersectionType.standard, x: 40)
        );
        var cars = new[]
        {
            Enter("1", north, 0),
            Enter("2", east, 2),
            Enter("3", west, 40),
            Enter("4", north, 42),
        };
        Assert.True(cars[1].isBraking && cars[3].isBraking);
        Assert.Equal([one, two], Intersection.list_AllIntersections);

        Intersection.ResetAllIntersecrions();
        Assert.All(cars, car => Assert.False(car.isBraking));
        Assert.Empty(one.list_CarsOnIntersection);
        Assert.Empty(two.list_CarsOnIntersection);

        one.Object.Active = false;
        Assert.Empty(Intersection.list_AllIntersections);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarPutBackInThePoolFromInsideNoLongerHoldsTheOthers(bool crashed)
    {
        var crossing = Crossing(Intersection.IntersectionType.standard);
        var (first, waiting) = (Enter("1", north, 0), Enter("2", east, 2));
        Assert.True(waiting.isBraking);

        if (crashed)
        {
            // The crash returns the car to the pool only after a delay, hence the 1.1 s run.
            // Ending the route does so at once, and no frame runs before the checks, so the
            // intersection cannot depend on a later trigger exit.
            first.HitCar();
            RunSeconds(1.1f);
            Assert.True(first.isCarFree);
        }
        else
            first.FinishWayEnded();
        Assert.False(first.Object.Active);
        Assert.Equal([waiting], crossing.list_CarsOnIntersection);
        Assert.False(waiting.isBraking);
    }

    private static Intersection Crossing(Intersection.IntersectionType type, float x = 0)
    {
        var crossing = new SceneObject("Intersection");
        crossing.Transform.Position = new(x, 1, 0);
        // The trigger spans y = 0 to 2, around cars standing at 0.5, and lets rays through so that
        // it does not show up as an obstacle.
        crossing.Add(
            new BoxShape
            {
                Size = new(12, 2, 12),
                IsTrigger = true,
                CatchesRays = false,
            }
        );
        return crossing.Add(new Intersection { currentIntersectionType = type });
    }

    /// <summary>A car that stands where it is put: kinematic, with its rules switched off.</summary>
    private static CarEngine Enter(string name, WayPath way, float x, int colliders = 1)
    {
        var car = new SceneObject(name, new SceneObject("Pool"));
        car.Transform.Position = new(x, 0.5f, 0);
        for (int i = 0; i < colliders; i++)
            car.AddChild($"Box {i}", new(0, 0, i * 1.5f)).Add(new BoxShape { Size = new(1, 1, 1) });
        // There is no ground in these tests, so a body that was not kinematic would fall out of
        // the trigger.
        car.Add(new Body { IsKinematic = true });
        var engine = car.Add(new CarEngine { Enabled = false, currentWayPath = way });
        RunFrames(2);
        return engine;
    }

    private static void Leave(CarEngine car)
    {
        // A shift of 30 m clears the box, which reaches only 6 m from its centre, even for the bus
        // with its second collider at 1.5 m.
        car.Transform.Position += new Vector3(0, 0, 30);
        RunFrames(2);
    }
}

/*
 * Tests how a WayPath gathers its way points, start positions and similar routes from the scene,
 * and when a car can be placed on it. The tests build a route, put cars in a pool through
 * Controller, then ask GetFreeStartPos or call PlaceCar, which tries the start positions in their
 * listed order. When none is free, the answer is Vector3.Zero with a warning, and the car stays
 * unplaced.
 */
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Traffic;

public class RouteTests : EngineTest
{
    [FreshFact]
    public void PointsSortByTheNumberInTheirNamesAndStartPositionsKeepTheirOrder()
    {
        var route = new SceneObject("Route");
        foreach (
            string name in new[] { "WayPoint (2)", "WayPoint (10)", "WayPoint", "WayPoint (1)", "Odd (x)" }
        )
            route.AddChild(name).Add<WayPoint>();
        // Inactive before the path is added, so this point must be missing from the list below.
        var hidden = route.AddChild("WayPoint (3)");
        hidden.Add<WayPoint>();
        hidden.Active = false;
        route.AddChild("StartPos (1)", new(0, 0, 1));
        route.AddChild("Bend").AddChild("StartPos", new(0, 0, 2));
        var way = route.Add<WayPath>();

        Assert.Equal(
            ["WayPoint", "Odd (x)", "WayPoint (1)", "WayPoint (2)", "WayPoint (10)"],
            way.list_WayPoints.Select(point => point.Object.Name)
        );
        // Numbers are compared as numbers, so 10 follows 2. A name without a readable number
        // counts as 0, and such ties keep the order of the children.
        Assert.Equal([0, 0, 1, 2, 10], way.list_WayPoints.Select(point => point.pointNumber));
        Assert.Equal([1f, 2f], way.list_StartPosParams.Select(start => start.pos.Position.Z));
    }

    [FreshFact]
    public void AStartPositionIsTakenByAnyPooledCarWithinFiveUnitsEvenAParkedOne()
    {
        var way = Straight("Route", 50, new(30, 0, 26), new(0, 0, 1), new(0, 0, 8));
        var (parked, placed, moved) = (Car(), Car(), Car());
        Controller(parked, placed, moved);
        Assert.False(parked.Object.Active);

        // The first start, (30, 0, 26), is passed over because of the parked cars, inactive as
        // they are.
        Assert.Equal(new(0, 0, 1), way.GetFreeStartPos());
        placed.PlaceCar(way);
        Assert.Equal(new(0, 0, 8), way.GetFreeStartPos());

        moved.Transform.Position = new(0, 0, 12.9f);
        // The moved car is 4.9 from z = 8, just inside five. The placed car holds z = 1 and the
        // parked one still blocks the first start, so nothing is left.
        Assert.Equal(Vector3.Zero, way.GetFreeStartPos());
        ExpectWarning("НЕТ СВОБОДНОЙ СТАРТОВОЙ ТОЧКИ Route");
        moved.PlaceCar(way);
        Assert.True(moved.isCarFree);
        ExpectWarning("НЕТ СВОБОДНОЙ СТАРТОВОЙ ТОЧКИ Route");
    }

    [FreshFact]
    public void AStartPositionUnderALongVehiclesTailIsTakenThoughItsMiddleIsFarOff()
    {
        var way = Straight("Route", 50, new Vector3(0, 0, 1));
        var bus = Car();
        Controller(bus);
        bus.Object.Active = true;
        bus.Object.Find<BoxShape>()!.Size = new(2.5f, 3, 12);
        // The middle is 6.5 from the start, beyond five, but half the length of 12 brings the tail
        // to about z = 1.5.
        bus.Transform.Position = new(0, 0, 7.5f);

        Assert.Equal(Vector3.Zero, way.GetFreeStartPos());
        ExpectWarning("НЕТ СВОБОДНОЙ СТАРТОВОЙ ТОЧКИ Route");

        // The tail now ends near z = 5, four units from the start, and that is free: the five
        // units count from the middle.
        bus.Transform.Position = new(0, 0, 11);
        Assert.Equal(new(0, 0, 1), way.GetFreeStartPos());
    }

    /// <summary>
    /// The starts are tried at z = 10, then 3.5; an expected 0 means neither. In the second row the
    /// car would span 5.04 to 14.96 at z = 10 and meet the one at 16, while at 3.5 its nose ends at
    /// 8.46. The last row differs from the first only in length, and the shorter car fits.
    /// </summary>
    [FreshTheory]
    [InlineData(3.5f, 9.92f, 0f)] // a bus's tail would reach over the nose of the car behind
    [InlineData(16, 9.92f, 3.5f)] // its nose into the tail of the car ahead
    [InlineData(2, 9.92f, 10f)]
    [InlineData(3.5f, 4, 10f)]
    public void AStartPositionIsTakenWhereThePlacedCarsOwnBodyWouldMeetAnothers(
        float otherAt,
        float length,
        float expectedStart
    )
    {
        var way = Straight("Route", 50, new(0, 0, 10), new(0, 0, 3.5f));
        var (other, placed) = (Car("Other"), Car("Placed"));
        Controller(other, placed);
        other.Object.Active = true;
        other.Transform.Position = new(0, 0, otherAt);
        placed.Object.Find<BoxShape>()!.Size = new(2.5f, 3, length);

        placed.PlaceCar(way);

        Assert.Equal(expectedStart != 0, placed.Object.Active);
        if (expectedStart != 0)
            Assert.Equal(new(0, 0, expectedStart), placed.Transform.Position);
        else
            ExpectWarning("НЕТ СВОБОДНОЙ СТАРТОВОЙ ТОЧКИ Route");
    }

    [FreshFact]
    public void ARouteOfOnePointPlacesNoCar()
    {
        var way = Route("Short", [new(0, 0, 10)], new Vector3(0, 0, 1));
        var car = Car();
        car.PlaceCar(way);
        // The refusal leaves the car as it was: free, inactive and on no route.
        Assert.Equal((true, false, null), (car.isCarFree, car.Object.Active, car.currentWayPath));
        ExpectWarning("needs two way points");
    }

    [FreshFact]
    public void SimilarRoutesAreOneWayAndAnUnknownNameMatchesNoCar()
    {
        var (a, b, c) = (Straight("A", 30), Straight("B", 30), Straight("C", 30));
        new SceneObject("Similar").Add(
            new WayPathSimilar
            {
                list_similarParams =
                [
                    new() { mainWay = "A", listSimilarPaths = ["B", "Nowhere"] },
                    new() { mainWay = "C", listSimilarPaths = ["A"] },
                ],
            }
        );
        // An unknown name leaves a null in its place, and B gains nothing from being listed by A.
        Assert.Equal([b, null], a.list_SimilarWays);
        Assert.Empty(b.list_SimilarWays);
        Assert.Equal([a], c.list_SimilarWays);

        var car = Car();
        // The car is on no route yet, and its null must not match the null that "Nowhere" left in
        // the list.
        Assert.False(a.CheckIsCarOnSimilarWay(car));
        car.currentWayPath = b;
        Assert.True(a.CheckIsCarOnSimilarWay(car));
        Assert.False(b.CheckIsCarOnSimilarWay(car));
    }

    [FreshFact]
    public void AStartPositionIsMarkedFreeSixSecondsLater()
    {
        var way = Straight("Route", 30, new Vector3(0, 0, 1));
        var start = way.list_StartPosParams[0];
        start.isBusy = true;
        way.Run(way.SetStartPosFree(start));
        RunSeconds(5.9f);
        Assert.True(start.isBusy);
        RunSeconds(0.2f);
        Assert.False(start.isBusy);
    }
}

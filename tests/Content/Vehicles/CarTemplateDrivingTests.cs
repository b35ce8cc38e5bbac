using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Content.Vehicles;

public class CarTemplateDrivingTests : EngineTest
{
    /// <summary>What a level gives every car unless it says otherwise.</summary>
    private const float LevelCarReach = 5;

    public CarTemplateDrivingTests()
    {
        Clock.Scale = 1.7f;
        RoadVehicleTemplates.Register();
        Ground();
    }

    [FreshTheory]
    [InlineData("01-Hatchback-Cherry", "07-Lorry-Royal", 25)]
    [InlineData("02-Saloon-Sky", "01-Hatchback-Cherry", 35)]
    [InlineData("03-Van-Snow", "11-Bus", 15)]
    [InlineData("04-Pickup-Tangerine", "05-Taxi", 30)]
    [InlineData("05-Taxi", "09-Tractor-Forest", 20)]
    [InlineData("07-Lorry-Royal", "02-Saloon-Sky", 25)]
    [InlineData("09-Tractor-Forest", "03-Van-Snow", 15)]
    [InlineData("11-Bus", "14-Tanker-Tangerine", 30)]
    [InlineData("14-Tanker-Tangerine", "17-FireEngine", 25)]
    [InlineData("17-FireEngine", "04-Pickup-Tangerine", 35)]
    public void ACarPullsAwayHoldsItsLaneAndStopsShortBehindAParkedCar(
        string name,
        string parkedName,
        float limit
    )
    {
        // The car starts next to the first way point, so that it takes the limit at once.
        var route = Straight("Route", 300, new(0, 0, 90), new Vector3(0, 0, 18));
        foreach (var point in route.list_WayPoints)
            point.maxSpeed = limit;
        var (parked, car) = (Spawn(parkedName), Spawn(name));
        Controller(parked, car);
        parked.PlaceCar(route);
        // It faces the route's second point, which lies behind it.
        parked.Transform.Rotation = Quaternion.Identity;
        car.PlaceCar(route);
        car.carSensorLenght = LevelCarReach;
        // Once its start wait is over, the other car stays where it was put.
        RunSeconds(0.84f / Clock.Scale);
        parked.MakeMeBraking(true);

        // Briskly: to 80% of the limit within 2.5 s of play after its start wait.
        RunSeconds(2.5f / Clock.Scale);
        Assert.True(car.currentSpeed > 0.8f * limit, $"only {car.currentSpeed:0.0} km/h");

        float widest = 0;
        RunUntil(
            () =>
            {
                widest = MathF.Max(widest, MathF.Abs(car.Transform.Position.X));
                Assert.True(car.Transform.Up.Y > 0.99f);
                return car.isBrakingBySensor && car.rigid!.Velocity.Length() < 0.05f;
            },
            seconds: 20
        );
        Assert.InRange(widest, 0, 0.3f);
        Assert.InRange(car.currentSpeed, 0, limit * 1.1f);
        RunSeconds(1);

        float gap = Back(parked) - Front(car);
        Assert.InRange(gap, 0.5f, LevelCarReach + 0.15f);
        var stoppedAt = car.Transform.Position;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Near.Equal(stoppedAt, car.Transform.DrawMatrix.Translation, 0.01f);
        }
    }

    private static CarEngine Spawn(string name)
    {
        var car = Resources.Get<Template>($"{RoadVehicleTemplates.Folder}/{name}").Spawn().Get<CarEngine>();
        car.FinishWayEnded();
        return car;
    }

    private static float Front(CarEngine car) => End(car, 1);

    private static float Back(CarEngine car) => End(car, -1);

    /// <summary>Where the car's box ends along the route, ahead or behind.</summary>
    private static float End(CarEngine car, int side)
    {
        var box = car.Object.Get<BoxShape>();
        return car.Transform.ToWorld(box.Centre + Vector3.UnitZ * (side * box.Size.Z / 2)).Z;
    }
}

/*
 * Checks the locomotives and wagons built from the rolling stock templates, both at rest and in
 * motion. Tests about shop data and triangle counts read the templates' samples, while those about
 * coupling, wheels, rods and ray casts spawn a train and measure it. The expected sizes come from
 * the same LocomotiveModel that the listing builds, so the tests follow a change of design.
 * PrepareGame comes first in each test, before templates are read or spawned. The helpers at the
 * end turn world positions into distances along the train, which lets turned trains be checked
 * like straight ones.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;

namespace Ferrovane.Tests.Content.Vehicles;

public class RollingStockTests : GameTest
{
    public static TheoryData<string> TrainNames =>
        [.. RollingStockTemplates.Trains.Select(train => train.Name)];
    public static TheoryData<string> SteamEngines => ["TankEngine", "TenderEngine", "Streamliner"];

    private static IEnumerable<SceneObject> TrainSamples =>
        Resources.InFolder<Template>(RollingStockTemplates.TrainsFolder).Select(train => train.Sample);

    private static IEnumerable<SceneObject> WagonSamples =>
        Resources.InFolder<Template>(RollingStockTemplates.WagonsFolder).Select(wagon => wagon.Sample);

    [FreshFact]
    public void TheShopAndThePoolsCanUseEveryTrain()
    {
        PrepareGame();
        var trains = TrainSamples.ToList();
        Assert.Equal(10, trains.Count);
        var shop = trains.Select(train => train.Get<ShopItemParams>()).ToList();
        Assert.Equal(3, shop.Count(item => item.isUnlockedByDefault));
        Assert.Equal(shop.Count, shop.Select(item => item.ID).Distinct().Count());
        Assert.All(shop, item => Assert.InRange(item.probability, 0.05f, 1));
        Assert.All(shop.Where(item => !item.isUnlockedByDefault), item => Assert.True(item.price > 0));

        var wagonTypes = WagonSamples.Select(wagon => wagon.Get<Vagon>().currentVagonType).ToHashSet();
        // Trains may ask only for types that some wagon has; a type outside this set could not be
        // met from the pool.
        Assert.Equal(2, wagonTypes.Count);
        foreach (var train in trains)
        {
            var rules = train.Get<TrainController>();
            Assert.NotEmpty(rules.list_possibleVagonTypes);
            // The first argument is the larger set: what the train asks for must lie within what
            // the wagons offer.
            Assert.Subset(wagonTypes, rules.list_possibleVagonTypes.ToHashSet());
            var slots = train
                .SelfAndDescendants(includeInactive: true)
                .Where(part => part.Find<TrainVagonPos>() is not null);
            // With three slots the names must run from "TrainVagonPos (1)" to "TrainVagonPos (3)"
            // in the order of the hierarchy, so a gap or a swapped pair fails.
            Assert.Equal(
                [.. Enumerable.Range(1, slots.Count()).Select(number => $"TrainVagonPos ({number})")],
                slots.Select(slot => slot.Name)
            );
        }
    }

    [FreshTheory]
    [MemberData(nameof(TrainNames))]
    public void ATrainHangsItsWagonsBufferToBufferWithoutTheirCollidersMeeting(string name)
    {
        PrepareGame();
        var holder = new SceneObject("FreeVagons");
        List<Vagon> pool = [];
        // Five copies of each wagon give the train a stock to choose from, parked under one holder
        // as free wagons.
        foreach (var template in Resources.InFolder<Template>(RollingStockTemplates.WagonsFolder))
            for (int copy = 0; copy < 5; copy++)
            {
                var wagon = template.Spawn(Vagon.ParkingPosition, Quaternion.Identity, holder).Get<Vagon>();
                wagon.freeVagonHolder = holder.Transform;
                pool.Add(wagon);
            }
        // The pool must be in place before CraftTrain runs, since the train itself is handed no
        // wagons.
        GameController.instance = new GameController { list_Vagons = pool };
        // Turned by 90 degrees and away from the origin, the train shows up any step that mixes
        // world axes with its own.
        var train = Spawn(name, new(3, 0, 40), turn: 90);
        var rules = train.Get<TrainController>();

        rules.CraftTrain();
        var wagons = rules.list_TrainVagonPos.Select(slot => slot.currentVagon!).ToList();
        Assert.All(wagons, Assert.NotNull);
        // A train carries one type at a time, even where its rules allow several.
        Assert.Single(wagons.Select(wagon => wagon.currentVagonType).Distinct());
        // Each wagon's front buffers stand just behind the rear ones of what is in front of it.
        var rear = rules.startVagonPos!.Position;
        foreach (var wagon in wagons)
        {
            Assert.InRange(wagon.deltaStepZ, -0.3f, -0.05f);
            // The step is negative, so adding it along Forward moves backwards: with -0.2 the
            // wagon's origin lies 0.2 behind the rear border of the vehicle ahead.
            Near.Equal(rear + train.Transform.Forward * wagon.deltaStepZ, wagon.Transform.Position, 0.001f);
            rear = wagon.LastVagonBorder!.Position;
            // The nearest body above a wagon must be the locomotive's, so that the whole train
            // moves as one.
            Assert.Equal(train.Get<Body>(), wagon.Object.FindAbove<Body>());
        }
        var boxes = train
            .SelfAndDescendants()
            .SelectMany(part => part.Components.OfType<BoxShape>())
            .ToList();
        Assert.All(boxes, box => Assert.False(box.IsTrigger));
        // One box for the locomotive and one for each wagon; an extra collider on a load or a
        // wheel would break the count.
        Assert.Equal(wagons.Count + 1, boxes.Count);
        for (int i = 1; i < boxes.Count; i++)
        {
            // Boxes are taken from front to rear. If one ends at -4 and the next begins at -4.5,
            // the gap is 0.5; overlapping boxes, or a pair in the wrong order, give a negative
            // gap.
            var (front, back) = (Along(train, boxes[i - 1]), Along(train, boxes[i]));
            Assert.InRange(front.Min - back.Max, 0.05f, 1.5f);
        }
    }

    [FreshTheory]
    [MemberData(nameof(TrainNames))]
    public void EveryNamedWheelRollsForwardsOnTheRails(string name)
    {
        PrepareGame();
        // Unturned and at the origin, the train runs along world Z, so world Y and Z can be
        // compared directly below.
        var train = Spawn(name, new(0, 0, 0), turn: 0);
        var wheels = new[] { "wheelL1", "wheelL2", "wheelR1", "wheelR2" }
            .Select(wheel => Part(train, wheel))
            .ToList();
        var radius = (float)Model(name).WheelRadius;
        RunFrames();
        foreach (var wheel in wheels)
        {
            // The axle must sit one radius above the rail top, or the wheel would float or sink
            // in.
            Assert.Equal(Railway.RailTop + radius, wheel.Position.Y, 0.001f);
            var top = Top(wheel);
            RunFrames();
            // Rolling forwards, the top of a wheel runs ahead of its middle.
            Assert.True(Top(wheel).Z > top.Z + 0.01f, $"{wheel.Object} turns backwards.");
        }

        // Follows one fixed spot on the model, which turns with the wheel, so its Z shows the
        // direction of the turn.
        Vector3 Top(Transform wheel) => wheel.Object.FindChild("Model")!.Transform.ToWorld(new(0, radius, 0));
    }

    [FreshTheory]
    [MemberData(nameof(SteamEngines))]
    public void TheRodsStayOnTheCrankPinsAndTheCrossheadOnTheMainRod(string name)
    {
        PrepareGame();
        var train = Spawn(name, new(5, 0, -7), turn: 90);
        var model = Model(name);
        // Checking after each step takes the rods through many crank angles; a rod that fits only
        // at rest would soon drift off its pin.
        for (int frame = 0; frame < 40; frame++)
        {
            RunFrames();
            foreach (string side in new[] { "L", "R" })
            {
                var (front, back) = (Pin(train, $"wheel{side}1"), Pin(train, $"wheel{side}2"));
                var main = Part(train, $"lod{side}1");
                var coupling = Part(train, $"lod{side}2");
                var crosshead = Part(train, $"lod{side}3");
                Near.Equal(front, Beside(train, main.Position), 0.02f);
                // The coupling rod's origin is its middle, so each pin lies half the axle spacing
                // away. With axles at 2 and 0.4 that is 0.8 forwards and 0.8 back.
                var half = train.Transform.Forward * (float)(model.FirstAxle - model.SecondAxle) / 2;
                Near.Equal(front, Beside(train, coupling.Position + half), 0.02f);
                Near.Equal(back, Beside(train, coupling.Position - half), 0.02f);
                // The main rod starts at the front pin and reaches along its own Z; its far end
                // has to meet the crosshead.
                var far = main.ToWorld(new(0, 0, (float)SteamRods.MainRodLength));
                Near.Equal(Beside(train, far), Beside(train, crosshead.Position), 0.045f);
            }
        }
    }

    [FreshTheory]
    [MemberData(nameof(TrainNames))]
    public void ATapFromAboveFindsTheStarAndTheLocomotiveStopsACar(string name)
    {
        PrepareGame();
        var train = Spawn(name, new(0, 0, 0), turn: 0);
        var rules = train.Get<TrainController>();
        RunFrames();
        Assert.Equal(Model(name).Chimney is not null, rules.smoke.Exists());
        var star = rules.extraStar!;
        bool hasStar = RollingStockTemplates.Trains.Single(listing => listing.Name == name).HasStar;
        Assert.Equal(hasStar, star.Object.IsActiveInScene);
        Assert.NotNull(star.srcEffect);

        // Dropped a little to the side of the star's middle, so the star must be wide enough to
        // catch an imprecise tap. Without a star, the same ray must land on the train.
        var down = new Ray(star.Transform.Position + new Vector3(0.8f, 30, 0.8f), -Vector3.UnitY);
        Assert.True(Casts.Nearest(down, 100, out var hit));
        Assert.Equal(hasStar ? star.Object : train, hit.Collider.Object);
        // Crosses the track at a height of 1, from X -10 to X 10, much as a car's body would meet
        // the locomotive.
        var level = new Ray(new(-10, 1, 0), Vector3.UnitX);
        Assert.True(Casts.Nearest(level, 20, out hit));
        Assert.Equal(train, hit.Collider.Object);
        Assert.False(hit.Collider.IsTrigger);
    }

    [FreshFact]
    public void StockStaysWithinItsTriangleBudget()
    {
        PrepareGame();
        foreach (var train in TrainSamples)
            Assert.InRange(Triangles(train), 1, 6400);
        foreach (var wagon in WagonSamples)
        {
            var loads = wagon.Get<Vagon>().animalsGroup;
            // Max throws on an empty list, so a wagon without loads counts zero.
            int heaviest = loads.Count == 0 ? 0 : loads.Max(load => Triangles(load));
            // Counts the wagon with its heaviest load alone. With 5000 triangles in total and
            // loads of 1200, 900 and 700, that is 5000 - 2800 + 1200 = 3400.
            Assert.InRange(Triangles(wagon) - loads.Sum(load => Triangles(load)) + heaviest, 1, 3600);
        }
    }

    private static LocomotiveModel Model(string name) =>
        RollingStockTemplates.Trains.Single(train => train.Name == name).Model();

    private static SceneObject Spawn(string name, Vector3 at, float turn) =>
        Resources
            .Get<Template>($"{RollingStockTemplates.TrainsFolder}/{name}")
            .Spawn(at, Rotations.FromDegrees(0, turn, 0));

    /// <summary>
    /// Single throws if the name is missing or used twice, so the names of moving parts must be
    /// unique within a train.
    /// </summary>
    private static Transform Part(SceneObject train, string name) =>
        train.SelfAndDescendants().Single(part => part.Name == name).Transform;

    /// <summary>Where the crank pin on a driving wheel is now, on the same lines as its rods.</summary>
    private static Vector2 Pin(SceneObject train, string wheel) =>
        Beside(
            train,
            Part(train, wheel).Object.FindChild("Model")!.Transform.ToWorld(new(0, 0, (float)SteamRods.Throw))
        );

    /// <summary>A point as seen from the side of the train: how far along it, and how high.</summary>
    private static Vector2 Beside(SceneObject train, Vector3 point)
    {
        // Leaving out the sideways distance lets a rod be compared with a pin although they lie
        // side by side.
        var local = train.Transform.ToLocal(point);
        return new(local.Z, local.Y);
    }

    /// <summary>How far along the train a box collider reaches, front and back.</summary>
    private static (float Min, float Max) Along(SceneObject train, BoxShape box)
    {
        // Only the centre is converted; the length is used as it stands, which holds while boxes
        // are neither turned nor scaled against the train. A centre at -6 with length 8 gives -10
        // to -2.
        float centre = train.Transform.ToLocal(box.Transform.ToWorld(box.Centre)).Z;
        return (centre - box.Size.Z / 2, centre + box.Size.Z / 2);
    }

    /// <summary>
    /// Includes hidden parts, which the wagon budget relies on when it subtracts the loads again.
    /// </summary>
    private static int Triangles(SceneObject root) =>
        root.SelfAndDescendants(includeInactive: true)
            .SelectMany(part => part.Components.OfType<ModelView>())
            .Sum(view => view.Model.Parts.Sum(part => part.Mesh.Indices.Length / 3));
}

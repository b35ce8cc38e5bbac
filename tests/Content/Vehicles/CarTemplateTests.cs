/*
 * Checks the finished car templates as data, through each template's sample and without driving
 * it. One loop looks at the state a free car starts in, the wiring between engine, wheels, lights
 * and box, and the size of the models. Kinds and oversized models are gathered along the way and
 * judged after the loop, so that one run can name each car that is too big.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Content.Vehicles;

public class CarTemplateTests : EngineTest
{
    /// <summary>About twenty cars show at once, so each must stay small.</summary>
    private const int MostTriangles = 2000;

    public CarTemplateTests() => RoadVehicleTemplates.Register();

    [FreshFact]
    public void EveryCarTemplateIsAPooledCarWiredToItsOwnWheelsLightsAndBox()
    {
        var templates = Resources.InFolder<Template>(RoadVehicleTemplates.Folder);
        Assert.True(templates.Count >= 30);
        var kinds = new HashSet<string>();
        var tooBig = new List<string>();
        foreach (var template in templates)
        {
            var car = template.Sample;
            var engine = car.Get<CarEngine>();
            // The kind is the second part of the name: "01-Hatchback-Cherry" gives Hatchback and
            // "11-Bus" gives Bus. A name without a dash would throw here.
            kinds.Add(template.Name.Split('-')[1]);
            Assert.True(engine.isCarFree && engine.isBraking && engine.isCarSensorsEnabled, template.Name);

            Wheel[] wheels = [engine.wheelFL!, engine.wheelFR!, engine.wheelBL!, engine.wheelBR!];
            Assert.Equal(4, wheels.Distinct().Count());
            Assert.All(wheels, wheel => Assert.Same(car, wheel.Object.Parent));
            // Left is negative X and forwards is positive Z, so a swapped pair of wheels fails
            // below.
            var (front, back) = (wheels[0].Transform.LocalPosition, wheels[2].Transform.LocalPosition);
            Assert.True(
                front.X < 0 && front.Z > back.Z && wheels[1].Transform.LocalPosition.X > 0,
                template.Name
            );
            var followers = car.AllBelow<CarWheel>(includeInactive: true).ToList();
            Assert.Equal(4, followers.Count);
            // Four followers covering a set of four different wheels means one follower to each
            // wheel; two on the same wheel would leave the set short.
            Assert.Equal(wheels.ToHashSet(), followers.Select(follower => follower.targetWheel!).ToHashSet());

            var looks = car.FindChild(CarTemplate.LooksName)!.Get<ModelView>();
            Assert.Same(looks.MaterialNamed(Finishes.BrakeLight.Name), engine.carRenderer);
            Assert.NotEqual(engine.textureNormal, engine.textureBraking);
            Assert.Equal(CarTemplate.StarName, engine.StarObj!.Object.Name);
            Assert.Same(car.Get<Body>(), engine.rigid);

            var box = car.Get<BoxShape>();
            Assert.False(box.IsTrigger);
            Assert.NotEqual("Terrain", car.Tag);
            // The sensors' rays would pass through the car's own box.
            Assert.True(engine.frontSensorPosition.Z > box.Centre.Z + box.Size.Z / 2, template.Name);
            Assert.InRange(
                engine.frontSensorPosition.Y,
                box.Centre.Y - box.Size.Y / 2,
                box.Centre.Y + box.Size.Y / 2
            );

            // Three indices make a triangle, and hidden models count towards the budget too.
            int triangles =
                car.AllBelow<ModelView>(includeInactive: true)
                    .Sum(view => view.Model.Parts.Sum(part => part.Mesh.Indices.Length)) / 3;
            if (triangles > MostTriangles)
                tooBig.Add($"{template.Name} has {triangles} triangles");
        }
        Assert.True(tooBig.Count == 0, string.Join("; ", tooBig));
        Assert.True(kinds.Count >= 10, string.Join(", ", kinds));
    }
}

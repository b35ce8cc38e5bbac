using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tools.Shots;

/// <summary>A patch of road beside a patch of railway, in the level's light, where one vehicle at a time is shown.</summary>
internal static class ShowroomScene
{
    public const string Name = "Showroom";

    /// <summary>The middle of the near lane of the road, which runs along x.</summary>
    public static readonly Vector3 RoadSpot = new(0, Road.Surface, -Road.Width / 4);

    /// <summary>The middle of the track, which runs along x behind the road.</summary>
    public static readonly Vector3 RailSpot = new(0, Railway.RailTop, 14);

    private static readonly Palette Palette = Palette.Farmland;

    public static void Register() => SceneCatalogue.Add(Name, Build);

    private static void Build()
    {
        new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 5 });
        new SceneObject("Sun").Add(new Daylight { HazeStart = 75 }).Transform.Angles =
            Daylight.StandardAngles;

        var random = new RandomStream(3);
        var noise = new Noise(random, size: 9);
        var ground = Ground(new(-60, -40, 120, 100), facetSize: 3, random)
            .Paint(point => Color.Blend(Palette.Grass, Palette.DryGrass, noise.At(point) - 0.2f))
            .Mottle(random, 0.02);
        var land = new SceneObject("Land");
        land.Add(
            new ModelView(
                Group(
                        ground,
                        new Road(Palette).Along(Course.Through((-60, 0), (60, 0))),
                        new Railway(Palette, random).Track(
                            Course.Through((-60, RailSpot.Z), (60, RailSpot.Z))
                        )
                    )
                    .ToModel()
            )
            {
                CastsShadow = false,
            }
        );
        land.Tag = "Terrain";
        land.Add(new BoxShape { Size = new(120, 2, 100), Centre = new(0, Road.Surface - 1, 10) });
    }
}

using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Shop;

/// <summary>
/// A yard with two tracks along x, seen from above at an angle: a train comes in on the near track from the
/// right, its twin on the far track from the left, so that both of its sides show.
/// </summary>
internal static class ShopStage
{
    public const string PosesName = "TrainPoses";
    public const string MirroredPosesName = "TrainPosesMirrored";

    /// <summary>
    /// Where a train waits to come in and where it leaves for: a train's length beyond the edge of the view even at
    /// 21:9, so that a leaving train is gone before its glide slows down.
    /// </summary>
    public const float Reach = 70;

    public const float NearTrack = 0;
    public const float FarTrack = 9;

    private const float Length = 320;

    /// <summary>The mirrored anchors: before, centre and after.</summary>
    public static (Transform Before, Transform Centre, Transform After) Build()
    {
        new SceneObject("Main Camera")
            .Add(new Camera { Near = 5 })
            .Object.Add(
                new YardFraming
                {
                    Look = new(0, 1.6f, (NearTrack + FarTrack) / 2),
                    Distance = 46,
                    Pitch = 38,
                    FieldOfView = 30,
                    TopRoom = ShopScreen.TopRoom,
                    BottomRoom = ShopScreen.BottomRoom,
                }
            );
        new SceneObject("Sun").Add(new Daylight { HazeStart = 60 }).Transform.Angles = new(44, 56, 0);

        new SceneObject("Yard").Add(new ModelView(Yard().ToModel()) { CastsShadow = false });
        new SceneObject("Scenery").Add(new ModelView(Scenery().ToModel()));

        var poses = new SceneObject(PosesName);
        poses.AddChild("trBefore", new(Reach, 0, NearTrack));
        poses.AddChild("trCenter", new(0, 0, NearTrack));
        poses.AddChild("trAfter", new(-Reach, 0, NearTrack));
        var mirrored = new SceneObject(MirroredPosesName);
        return (
            mirrored.AddChild("trBefore_invert", new(-Reach, 0, FarTrack)).Transform,
            mirrored.AddChild("trCenter_invert", new(0, 0, FarTrack)).Transform,
            mirrored.AddChild("trAfter_invert", new(Reach, 0, FarTrack)).Transform
        );
    }

    private static Shape Yard()
    {
        var palette = Palette.Farmland;
        var random = new RandomStream(8);
        var railway = new Railway(palette, random);
        var noise = new Noise(random, size: 11);
        var ground = Ground(new(-Length / 2, -60, Length, 160), facetSize: 3.5, random)
            .Paint(point => Color.Blend(palette.Grass, palette.DryGrass, noise.At(point) - 0.25f))
            .Mottle(random, 0.02);
        // Trodden ground between the tracks, where the yard's staff walk.
        var path = Box(Length, 0.03, FarTrack - NearTrack - 4.4).At(z: (NearTrack + FarTrack) / 2);
        return Group(
            ground,
            path.Paint(Color.Blend(palette.Sand, palette.DryGrass, 0.35f)),
            railway.Track(Course.Through((-Length / 2, NearTrack), (Length / 2, NearTrack))),
            railway.Track(Course.Through((-Length / 2, FarTrack), (Length / 2, FarTrack)))
        );
    }

    /// <summary>Beyond the far track, a fence, a barn and a cottage in a grove; nothing between the tracks.</summary>
    private static Shape Scenery()
    {
        var palette = Palette.Farmland;
        var random = new RandomStream(5);
        var plants = new Plants(palette, random);
        var countryside = new Countryside(palette, random);
        Shape[] trees = [plants.Oak(), plants.Pine(), plants.Poplar(), plants.AppleTree()];
        var grove = Many(70, i =>
        {
            float x = random.Between(-70, 70);
            float z = random.Between(19, 40);
            return Math.Abs(x - 14) < 8 || Math.Abs(x + 20) < 7 && z < 30
                ? Group()
                : random.Pick(trees).Varied(random).At(x, 0, z);
        });
        var bushes = Many(30, _ =>
            plants.Bush().Varied(random).At(random.Between(-70, 70), 0, random.Between(14.5f, 17))
        );
        var flowers = Many(40, i =>
            plants
                .Flowers(i % 2 == 0 ? palette.Blossom : Paints.Yellow)
                .At(random.Between(-60, 60), 0, random.Between(-9, -4))
        );
        // A hedge and bales on the near side, where a narrow window shows more of the field.
        var nearSide = Many(24, i =>
            (i % 3 == 0 ? countryside.HayBale() : plants.Bush())
                .Varied(random)
                .At(random.Between(-70, 70), 0, random.Between(-14, -9))
        );
        return Group(
            countryside.Fence(Course.Through((-90, 13.5), (90, 13.5)), palette.Timber),
            countryside.Fence(Course.Through((-90, -5.5), (90, -5.5)), palette.Timber),
            nearSide,
            new Barn(palette, random).Build().Turn(y: 180).At(14, 0, 21),
            new Cottage(palette, random).Build().Turn(y: 180).At(-20, 0, 22),
            grove,
            bushes,
            flowers
        );
    }
}

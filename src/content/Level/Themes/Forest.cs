/*
 * Builds the forest theme from a palette, a light and tables that map a kind's name to the
 * function that makes it. The entries are delegates, so constructing the theme models nothing; a
 * piece is made when its delegate is called with a SceneryKit, which supplies palette and
 * randomness. Things return a shape, Fields also take a width and depth, Fences and Tracks follow
 * a Course, and Movers fill a scene object with models and motion instead of returning anything.
 * The ground covers, the log rail and the path are shaped here, while the rest comes from the
 * model classes and ForestMovers.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Models.Forest;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Themes;

/// <summary>Conifers and birches on mossy ground, log cabins, a sawmill and a lake, under a cool green light.</summary>
public static class Forest
{
    public static readonly Palette Colours = new()
    {
        Grass = Color.Hex(0x4F8E42),
        DryGrass = Color.Hex(0x8C9A52),
        Soil = Color.Hex(0x7A5538),
        Sand = Color.Hex(0xCDBB8C),
        Crop = Color.Hex(0xD8B55E),
        Stone = Color.Hex(0xA3A8A4),
        Shallows = Color.Hex(0x7CCCC2),
        Water = Color.Hex(0x2F84A8),
        Leaves = Color.Hex(0x7DC04E),
        Needles = Color.Hex(0x2E7E55),
        Blossom = Color.Hex(0xC798D8),
        Bark = Color.Hex(0x6A4A34),
        Timber = Color.Hex(0xBF8A55),
        Wall = Color.Hex(0xA9703F),
        Roof = Color.Hex(0x5E7A48),
        Shutters = Color.Hex(0xC4473A),
        Asphalt = Color.Hex(0x5D626D),
        Kerb = Color.Hex(0xCFCCC2),
        Ballast = Color.Hex(0xA79D8E),
    };

    /// <summary>Sawdust and packed earth in a timber yard.</summary>
    private static readonly Color Sawdust = Color.Hex(0xD9BE86);

    /// <summary>
    /// Static fields are initialised in the order they are written, so Colours must stay above this
    /// one or the theme would be given an unset palette. Sawdust is read inside a lambda, only when
    /// a field is made. The tables are filled through the indexer, so a repeated name silently
    /// replaces the earlier entry instead of throwing.
    /// </summary>
    public static readonly Theme Theme = new("forest", Colours)
    {
        Light = new()
        {
            SunColor = Color.Hex(0xFFF8E4),
            SkyColor = Color.Hex(0x6F9CB0),
            BounceColor = Color.Hex(0x8FA27A),
            HazeColor = Color.Hex(0xB9DCD6),
            HazeStart = 80,
            HazeEnd = 380,
            SunHeight = 50,
        },
        Things = new Dictionary<string, Func<SceneryKit, Shape>>
        {
            ["spruce"] = kit => Woods(kit).Spruce(),
            ["birch"] = kit => Woods(kit).Birch(),
            ["fern"] = kit => Woods(kit).Fern(),
            ["mushrooms"] = kit => Woods(kit).Mushrooms(),
            ["stump"] = kit => Woods(kit).Stump(),
            ["logCabin"] = kit => new LogCabin(kit.Palette, kit.Random).Build(),
            ["logPile"] = kit => new LogPile(kit.Palette, kit.Random).Build(),
            ["boathouse"] = kit => new Boathouse(kit.Palette, kit.Random).Build(),
            ["jetty"] = kit => new Jetty(kit.Palette, kit.Random).Build(),
            ["smallLogPile"] = kit => new LogPile(kit.Palette, kit.Random).Build(bottom: 3, length: 3.4),
        },
        Fields = new Dictionary<string, Func<SceneryKit, double, double, Shape>>
        {
            ["moss"] = Moss,
            ["sawdust"] = (kit, width, depth) => Bed(width, depth, Sawdust).Mottle(kit.Random, 0.05),
        },
        Fences = new Dictionary<string, Func<SceneryKit, Course, Shape>> { ["logRail"] = LogRail },
        Tracks = new Dictionary<string, Func<SceneryKit, Course, Shape>> { ["path"] = Path },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["lookoutTower"] = ForestMovers.Tower,
            ["smokingCabin"] = ForestMovers.Cabin,
            ["rowingBoat"] = ForestMovers.Boat,
            ["sawmill"] = ForestMovers.Sawmill,
            ["logCrane"] = ForestMovers.Crane,
        },
    };

    /// <summary>
    /// Makes a new Woodland for each call, so no builder is shared between plants.
    /// </summary>
    private static Woodland Woods(SceneryKit kit) => new(kit.Palette, kit.Random);

    /// <summary>A clearing of deep moss with cushions on it, its edge wandering like a woodland glade's.</summary>
    private static Shape Moss(SceneryKit kit, double width, double depth)
    {
        // Mixed from the palette rather than fixed, so the moss follows a change to the grass or
        // needle colours.
        var moss = Color.Blend(kit.Palette.Grass, kit.Palette.Needles, 0.22f);
        var edge = new Noise(kit.Random, size: 0.8);
        // A unit disc 0.05 thick. The warp pulls each point in or out by the noise in its
        // direction: noise 0 gives 0.75 of the radius, noise 1 the full radius. Y is put back
        // afterwards so that the bed keeps its thickness. Scaling comes last, because the noise is
        // sampled on the round disc and only then stretched to half the width and half the depth.
        var bed = Lathe([(1, 0), (0.96, 0.05), (0, 0.05)], sides: 20)
            .Warp(point => (point * (0.75f + 0.25f * edge.At(Vector3.Normalize(point)))) with { Y = point.Y })
            .Scale(width / 2, 1, depth / 2)
            .Paint(moss)
            .Mottle(kit.Random, 0.03);
        // One cushion to five square units, rounded down: a bed of 10 by 8 gets 16, and one with
        // an area under 5 gets none.
        int cushions = (int)(width * depth / 5);
        var lumps = Many(cushions, _ =>
        {
            var (sin, cos) = MathF.SinCos(kit.Random.Between(0, MathF.Tau));
            // The square root spreads the cushions evenly over the area; a plain fraction would
            // crowd them at the middle. A fraction of 0.25 gives a reach of 0.35. The factor 0.7
            // keeps their centres inside the 0.75 rim that zero noise gives.
            float reach = 0.7f * MathF.Sqrt(kit.Random.Fraction());
            // Flattened before it is moved, so that the squash does not touch the 0.05 that puts
            // it level with the bed's top.
            return Blob(kit.Random.Between(0.35f, 0.7f), kit.Random, detail: 0)
                .Scale(1, 0.4, 1)
                .Paint(Color.Blend(moss, kit.Palette.DryGrass, kit.Random.Between(0.2f, 0.8f)))
                .At(cos * reach * width / 2, 0.05, sin * reach * depth / 2);
        });
        return bed + lumps;
    }

    /// <summary>
    /// The outline is 0.8 larger than asked in both directions, while the rounding comes from the
    /// shorter side as asked: 10 by 6 gives 10.8 by 6.8 with a rounding of 2.4. The shift along z
    /// is half the enlarged depth, 3.4 here, so its 0.4 must change together with the 0.8.
    /// </summary>
    private static Shape Bed(double width, double depth, Color color) =>
        ExtrudePlan(Outlines.Oblong(width + 0.8, depth + 0.8, rounding: Math.Min(width, depth) * 0.4), 0.05)
            .At(z: -depth / 2 - 0.4)
            .Paint(color);

    /// <summary>Round rails between round posts, as a woodsman would put up.</summary>
    private static Shape LogRail(SceneryKit kit, Course course)
    {
        var post = Cylinder(0.11, 1.1, sides: 6) + Cylinder(0.13, 0.08, sides: 6).At(y: 1.08);
        // Rounded up, so that no bay is longer than 2.6: a course of 10 gets four bays of 2.5.
        int bays = (int)Math.Ceiling(course.Length / 2.6);
        var rail = Outlines.Oblong(0.15, 0.15, rounding: 0.06);
        // One post more than there are bays, so that both ends of the course have one. The two
        // rails are one swept profile repeated 0.42 apart.
        return Group(
            Many(bays + 1, i => post.On(course, i * course.Length / bays)).Paint(kit.Palette.Bark),
            Shapes.Sweep(rail, course).Row(2, y: 0.42).At(y: 0.5).Paint(kit.Palette.Timber.Darker(0.2f))
        );
    }

    /// <summary>A footpath of trodden earth and needles, lying just above the ground.</summary>
    private static Shape Path(SceneryKit kit, Course course) =>
        Shapes
            .Sweep(Outlines.Oblong(1.8, 0.04), course)
            .Paint(Color.Blend(kit.Palette.Soil, kit.Palette.Sand, 0.45f));
}

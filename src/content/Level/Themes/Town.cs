/*
 * Supplies the town theme: a palette, a light and tables from names to makers, with three private
 * movers for the scenery that is in motion. A mover first puts the still building under the placed
 * object through Look, then hangs the moving pieces beside it as further children. Bell and flag
 * are turned by looping clips on an animator, and the fountain by particles alone. The theme holds
 * the movers as delegates, so they run only when called with a kit and a placed object.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>Terraces, shops and squares with a church, a town hall and a station, under a clear, cool light.</summary>
public static class Town
{
    /// <summary>
    /// Has to be written before Theme, which reads it while the static fields are being set from
    /// top to bottom.
    /// </summary>
    public static readonly Palette Palette = new()
    {
        Grass = Color.Hex(0x72B24E),
        DryGrass = Color.Hex(0x9DC264),
        Soil = Color.Hex(0x7E5B43),
        Sand = Color.Hex(0xDCD6C8),
        Crop = Color.Hex(0xE9C35A),
        Stone = Color.Hex(0xBDB8AE),
        Shallows = Color.Hex(0x8ED6E0),
        Water = Color.Hex(0x3F9BD0),
        Leaves = Color.Hex(0x6DB548),
        Needles = Color.Hex(0x3C8C5E),
        Blossom = Color.Hex(0xF4B6CF),
        Bark = Color.Hex(0x6E5140),
        Timber = Color.Hex(0xB98B5C),
        Wall = Color.Hex(0xF3E6CE),
        Roof = Color.Hex(0xC45A3E),
        Shutters = Color.Hex(0x3A6F9F),
        Asphalt = Color.Hex(0x5B5F6C),
        Kerb = Color.Hex(0xD9D6CE),
        Ballast = Color.Hex(0xA8A39A),
    };

    /// <summary>
    /// HazeEnd is not set, so it keeps the 420 that Lighting starts with. The planter's draw takes
    /// the array's length as its upper bound, which works because Between leaves that bound out for
    /// whole numbers. LevelPreviews tests for the name "town" to draw more houses.
    /// </summary>
    public static readonly Theme Theme = new("town", Palette)
    {
        Light = new()
        {
            SunColor = Color.Hex(0xFBFCFF),
            SkyColor = Color.Hex(0x86A4D8),
            BounceColor = Color.Hex(0xA9ADB5),
            HazeColor = Color.Hex(0xC9DCF0),
            HazeStart = 100,
            SunHeight = 52,
            ShadowStrength = 0.9f,
        },
        Things = new Dictionary<string, Func<SceneryKit, Shape>>
        {
            ["terrace"] = kit => new Terrace(kit.Palette, kit.Random).Build(),
            ["shortTerrace"] = kit => new Terrace(kit.Palette, kit.Random).Build(2),
            ["shop"] = kit => new CornerShop(kit.Palette, kit.Random).Build(),
            ["station"] = kit => new StationHouse(kit.Palette, kit.Random).Build(),
            ["streetLamp"] = kit => new StreetFurniture(kit.Palette, kit.Random).Lamp(),
            ["streetTree"] = kit => new StreetFurniture(kit.Palette, kit.Random).StreetTree(),
            ["bench"] = kit => new StreetFurniture(kit.Palette, kit.Random).Bench(),
            ["busShelter"] = kit => new StreetFurniture(kit.Palette, kit.Random).BusShelter(),
            ["planter"] = kit =>
                new StreetFurniture(kit.Palette, kit.Random).Planter(
                    TownPaints.Awnings[kit.Random.Between(0, TownPaints.Awnings.Length)]
                ),
        },
        Fields = new Dictionary<string, Func<SceneryKit, double, double, Shape>>
        {
            ["paving"] = (kit, width, depth) => new Townscape(kit.Palette, kit.Random).Paving(width, depth),
            ["lawn"] = (kit, width, depth) => new Townscape(kit.Palette, kit.Random).Lawn(width, depth),
            ["platform"] = (kit, width, depth) =>
                new StationHouse(kit.Palette, kit.Random).Platform(width, depth),
        },
        Fences = new Dictionary<string, Func<SceneryKit, Course, Shape>>
        {
            ["railings"] = (kit, course) => new Townscape(kit.Palette, kit.Random).Railings(course),
            ["hedge"] = (kit, course) => new Townscape(kit.Palette, kit.Random).Hedge(course),
            ["brickWall"] = (kit, course) => new Townscape(kit.Palette, kit.Random).Wall(course),
        },
        Tracks = new Dictionary<string, Func<SceneryKit, Course, Shape>>
        {
            ["pavement"] = (kit, course) => new Townscape(kit.Palette, kit.Random).Pavement(course),
        },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["townHall"] = TownHallWithClock,
            ["church"] = ChurchWithBell,
            ["fountain"] = PlayingFountain,
        },
    };

    /// <summary>The hands go round a face in a minute and in twelve, and the flag flutters on the tower.</summary>
    private static void TownHallWithClock(SceneryKit kit, SceneObject placed)
    {
        Look(placed, new TownHall(kit.Palette, kit.Random).Build());
        ClockHands.Add(
            placed,
            TownHall.ClockCentre,
            [0, 90, -90],
            (TownHall.Hand(1.05, 0.1).ToModel(), TownHall.Hand(0.7, 0.16).ToModel()),
            (0.2f, 0.14f)
        );
        // The outer object holds the place on the tower and the animator, while the cloth inside
        // it is what the clip turns and scales, so the motion never disturbs the flag's position.
        var flag = placed.AddChild("Flag", TownHall.FlagFoot);
        var cloth = flag.AddChild("Cloth");
        cloth.Add(new ModelView(TownHall.Flag().ToModel()));
        // Key times are shares of the length, and a key's value multiplies the vector: the cloth
        // turns from -22 degrees to 22 at 0.85 seconds and back at 1.7. Both curves end on the
        // value they began with, or the loop would jump. The scale curve peaks at 0.25 and 0.75,
        // just as the cloth passes the middle of its turn.
        var flutter = new Clip("Flutter", length: 1.7f) { Loops = true }
            .With(
                Channel.Turn(cloth.Transform),
                new Vector3(0, 22, 0),
                Curve.Smooth((0, -1), (0.5f, 1), (1, -1))
            )
            .With(
                Channel.Scale(cloth.Transform),
                new Vector3(0.92f, 1, 1),
                Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0))
            );
        flag.Add(new Animator()).Add(flutter);
    }

    /// <summary>The bell swings to and fro in its belfry.</summary>
    private static void ChurchWithBell(SceneryKit kit, SceneObject placed)
    {
        Look(placed, new Church(kit.Palette, kit.Random).Build());
        // The pivot stands where the bell hangs and the bell sits at its origin, so turning the
        // bell swings it about that point and not about the foot of the church.
        var pivot = placed.AddChild("Belfry", Church.BellPivot);
        var bell = pivot.AddChild("Bell");
        bell.Add(new ModelView(Church.Bell().ToModel()));
        // With 38 degrees as the full swing, the bell is at 38 after 0.55 seconds, upright at 1.1,
        // at -38 after 1.65 and upright again at 2.2, where the loop joins.
        var swing = new Clip("Swing", length: 2.2f) { Loops = true }.With(
            Channel.Turn(bell.Transform),
            new Vector3(38, 0, 0),
            Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0))
        );
        pivot.Add(new Animator()).Add(swing);
    }

    /// <summary>
    /// Needs no animator, since the emitter does the moving; it sits on a child at the spout so
    /// that the water starts there.
    /// </summary>
    private static void PlayingFountain(SceneryKit kit, SceneObject placed)
    {
        Look(placed, new Fountain(kit.Palette).Build());
        placed.AddChild("Water", Fountain.Spout).Add(new ParticleEmitter(Fountain.Water));
    }

    /// <summary>
    /// Gives the still model a child of its own, leaving the placed object free to carry moving
    /// parts beside it.
    /// </summary>
    private static void Look(SceneObject placed, Shape shape) =>
        placed.AddChild("Looks").Add(new ModelView(shape.ToModel()));
}

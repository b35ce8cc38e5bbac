/*
 * Supplies the snow theme as static data: a palette, a light and tables from names to makers. The
 * makers for things, fields and tracks return a shape, while the movers return nothing and fill an
 * object that has already been placed. A maker takes its colours and its random stream from the
 * kit it is handed, so this class keeps no state between calls. Fences are not set here and so
 * stay the empty table that Theme starts with.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Models.Snow;

namespace Ferrovane.Content.Level.Themes;

/// <summary>
/// Mountains under deep snow on a clear, cold day: firs and chalets, a village with its chapel and its lit fir, a
/// frozen lake, and a ski lodge under a chair lift.
/// </summary>
public static class Snow
{
    /// <summary>
    /// Must stay above Theme, since static fields are set in the order they are written and Theme
    /// would otherwise be given null. Grass and DryGrass are near white here, so whatever paints
    /// ground from the palette paints snow, as the level previews do.
    /// </summary>
    private static readonly Palette Colours = new()
    {
        Grass = Color.Hex(0xEEF3F9),
        DryGrass = Color.Hex(0xD0DDEE),
        Soil = Color.Hex(0x6B4A3A),
        Sand = Color.Hex(0xBFC6CF),
        Crop = Color.Hex(0xD9B265),
        Stone = Color.Hex(0x8A94A3),
        Shallows = SnowColours.Ice,
        Water = SnowColours.DeepIce,
        Leaves = Color.Hex(0x4C8A5E),
        Needles = Color.Hex(0x2C6650),
        Blossom = Color.Hex(0xF2A7B8),
        Bark = Color.Hex(0x6B4632),
        Timber = Color.Hex(0xB0703D),
        Wall = Color.Hex(0xF3E6CF),
        Roof = Color.Hex(0xA23B33),
        Shutters = Color.Hex(0x2F6396),
        Asphalt = Color.Hex(0x545A69),
        Kerb = Color.Hex(0xC9D1DC),
        Ballast = Color.Hex(0x8E8A86),
    };

    /// <summary>
    /// The name is a key as well as a label: ThemeCatalogue files the theme under it, and
    /// LevelPreviews compares it with the literal "snow" to choose firs over round trees. The
    /// dictionary keys are matched as written too, so renaming one means changing whatever asks for
    /// it.
    /// </summary>
    public static readonly Theme Theme = new("snow", Colours)
    {
        // A high, white sun and a blue sky light: shadows read blue on the snow, and the red and white barriers
        // stand out against it.
        Light = new()
        {
            SunColor = Color.Hex(0xFFF8EC),
            SkyColor = Color.Hex(0x7F9CD6),
            BounceColor = Color.Hex(0xC4D2E6),
            HazeColor = Color.Hex(0xDDE9F7),
            HazeStart = 80,
            HazeEnd = 380,
            ShadowStrength = 0.75f,
            SunHeight = 40,
        },
        Things = new Dictionary<string, Func<SceneryKit, Shape>>
        {
            ["fir"] = kit => new SnowyFir(kit.Palette, kit.Random).Build(),
            ["smallFir"] = kit => new SnowyFir(kit.Palette, kit.Random).Build(3).Scale(0.7),
            ["chalet"] = kit => new Chalet(kit.Palette, kit.Random).Build(),
            ["snowman"] = kit => new Snowman(kit.Palette, kit.Random).Build(),
            ["frozenLake"] = kit => new FrozenLake(kit.Palette, kit.Random).Build(),
            ["rock"] = kit => new SnowyRock(kit.Palette, kit.Random).Build(),
            ["tuft"] = kit => new SnowTussock(kit.Palette, kit.Random).Build(),
            ["skiLodge"] = kit => new SkiLodge(kit.Palette, kit.Random).Build(),
            ["villageFir"] = kit => new FestiveFir(kit.Palette, kit.Random).Build(),
        },
        Fields = new Dictionary<string, Func<SceneryKit, double, double, Shape>>
        {
            ["groomed"] = (kit, width, depth) => new GroomedSnow(kit.Random).Build(width, depth),
        },
        Tracks = new Dictionary<string, Func<SceneryKit, Course, Shape>>
        {
            ["trail"] = (kit, course) =>
                Shapes.Sweep(Outlines.Oblong(2.2, 0.04), course).Paint(SnowColours.DriftShade.Darker(0.06f)),
        },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["skiLift"] = (kit, placed) => new SkiLift(kit.Palette, kit.Random).Fill(placed),
            ["skaters"] = (kit, placed) => new Skaters(kit.Random).Fill(placed),
            ["chapel"] = SnowMovers.ChapelWithBell,
            ["cosyChalet"] = SnowMovers.CosyChalet,
            ["skiSchool"] = SnowMovers.SkiSchool,
        },
    };
}

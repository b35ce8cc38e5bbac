/*
 * Describes the harbour theme: its light, and tables from a kind's name to the function that
 * builds it. The delegates run only when a piece is wanted, and then take palette and randomness
 * from the kit they are given. Still pieces, ground, fences and tracks come back as shapes, mostly
 * from a Quayside made for that one call. Movers return nothing and instead add models and
 * animation to the object handed to them, through HarbourMovers.
 */
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Themes;

/// <summary>Quays, warehouses and boats under a bright sea light: a port town where the line runs by the water.</summary>
public static class Harbour
{
    /// <summary>
    /// The tables are separate, so one name may stand in two of them: "dinghy" is a still shape
    /// among the Things and a bobbing boat among the Movers. Within one table a repeated name would
    /// replace the earlier entry without an error. The two container kinds share one builder and
    /// differ only in the arguments to Stack.
    /// </summary>
    public static readonly Theme Theme = new("harbour", HarbourColours.Palette)
    {
        Light = new()
        {
            SunColor = Color.Hex(0xFFFBEE),
            SkyColor = Color.Hex(0x86B4E4),
            BounceColor = Color.Hex(0xA7C6CF),
            HazeColor = Color.Hex(0xCFEAF7),
            HazeStart = 110,
            HazeEnd = 460,
            SunHeight = 52,
            ShadowStrength = 0.9f,
        },
        Things = new Dictionary<string, Func<SceneryKit, Modelling.Shape>>
        {
            ["warehouse"] = kit => new Warehouse(kit.Palette, kit.Random).Build(),
            ["containers"] = kit => new Containers(kit.Random).Stack(),
            ["containerRow"] = kit => new Containers(kit.Random).Stack(rows: 1, columns: 4, tallest: 2),
            ["crates"] = kit => Quay(kit).Crates(),
            ["barrels"] = kit => Quay(kit).Barrels(),
            ["bollard"] = kit => Quay(kit).Bollard(),
            ["buoy"] = kit => Quay(kit).Buoy(),
            ["lobsterPots"] = kit => Quay(kit).LobsterPots(),
            ["gull"] = _ => Quayside.Gull(),
            ["lampPost"] = kit => Quay(kit).LampPost(),
            ["beachHut"] = kit => Quay(kit).BeachHut(),
            ["parasol"] = kit => Quay(kit).Parasol(),
            ["marram"] = kit => Quay(kit).Marram(),
            ["dinghy"] = kit => new Boats(kit.Palette, kit.Random).Dinghy(),
        },
        Fields = new Dictionary<string, Func<SceneryKit, double, double, Modelling.Shape>>
        {
            ["sea"] = (kit, width, depth) => Quay(kit).Sea(width, depth),
            ["paving"] = (kit, width, depth) => Quay(kit).Paving(width, depth),
            ["beach"] = (kit, width, depth) => Quay(kit).Beach(width, depth),
        },
        Fences = new Dictionary<string, Func<SceneryKit, Modelling.Course, Modelling.Shape>>
        {
            ["quayWall"] = (kit, course) => Quay(kit).QuayWall(course),
            ["railing"] = (kit, course) => Quay(kit).Railing(course),
        },
        Tracks = new Dictionary<string, Func<SceneryKit, Modelling.Course, Modelling.Shape>>
        {
            ["boardwalk"] = (kit, course) => Quay(kit).Boardwalk(course),
        },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["lighthouse"] = HarbourMovers.Lighthouse,
            ["trawler"] = (kit, placed) =>
                HarbourMovers.Afloat(placed, new Boats(kit.Palette, kit.Random).Trawler()),
            ["dinghy"] = (kit, placed) =>
                HarbourMovers.Afloat(placed, new Boats(kit.Palette, kit.Random).Dinghy()),
            ["crane"] = HarbourMovers.Crane,
            ["gulls"] = HarbourMovers.Gulls,
            ["ship"] = HarbourMovers.Ship,
            ["fishMarket"] = HarbourMovers.FishMarket,
        },
    };

    /// <summary>
    /// A fresh Quayside for each piece, so nothing held by the builder carries over from one to the
    /// next.
    /// </summary>
    private static Quayside Quay(SceneryKit kit) => new(kit.Palette, kit.Random);
}

using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Models.Dusk;

namespace Ferrovane.Content.Level.Themes;

/// <summary>A village with its fair and its railway station at sunset: a low amber sun under a violet sky.</summary>
public static class Dusk
{
    private static readonly Palette Colours = new()
    {
        Grass = Color.Hex(0x5E9A5E),
        DryGrass = Color.Hex(0x9FA35A),
        Soil = Color.Hex(0x7A5242),
        Sand = Color.Hex(0xD8C3AE),
        Crop = Color.Hex(0xE6A94F),
        Stone = Color.Hex(0xB7A8A6),
        Shallows = Color.Hex(0x9AA6D8),
        Water = Color.Hex(0x5A5FA8),
        Leaves = Color.Hex(0x5E9445),
        Needles = Color.Hex(0x3B6E56),
        Blossom = Color.Hex(0xF0A1BE),
        Bark = Color.Hex(0x5E4038),
        Timber = Color.Hex(0xB07A55),
        Wall = Color.Hex(0xF2DCC4),
        Roof = Color.Hex(0x8E4A5C),
        Shutters = Color.Hex(0x3E5C8E),
        Asphalt = Color.Hex(0x55536A),
        Kerb = Color.Hex(0xD8CCC8),
        Ballast = Color.Hex(0x9D918F),
    };

    public static readonly Theme Theme = new("dusk", Colours)
    {
        // Low enough for long shadows and a warm side to everything, high enough that the barriers' red and
        // white still read; the violet sky fills the shadows so that nothing goes black.
        Light = new()
        {
            SunColor = Color.Hex(0xFFC08A),
            SkyColor = Color.Hex(0x7E7ACC),
            BounceColor = Color.Hex(0xB58A8E),
            HazeColor = Color.Hex(0xD596A8),
            HazeStart = 80,
            HazeEnd = 360,
            ShadowStrength = 0.7f,
            SunHeight = 20,
        },
        // The village is the town's, in the evening's colours, with its lamps lit and the fair's own pieces
        // besides.
        Things = Theme.Joined(
            Town.Theme.Things,
            new()
            {
                ["stall"] = kit => new FairStall(kit.Palette, kit.Random).Build(),
                ["terrace"] = kit => new Terrace(kit.Palette, kit.Random).Build().LitWindows(kit.Random),
                ["shortTerrace"] = kit =>
                    new Terrace(kit.Palette, kit.Random).Build(2).LitWindows(kit.Random),
                ["shop"] = kit => new CornerShop(kit.Palette, kit.Random).Build().LitWindows(kit.Random, 1),
                ["station"] = kit =>
                    new StationHouse(kit.Palette, kit.Random).Build().LitWindows(kit.Random, 1),
                ["cottage"] = kit => new Cottage(kit.Palette, kit.Random).Build().LitWindows(kit.Random, 0.6),
                ["busShelter"] = kit =>
                    new StreetFurniture(kit.Palette, kit.Random).BusShelter().LitWindows(kit.Random, 1),
                ["streetLamp"] = kit =>
                    new StreetFurniture(kit.Palette, kit.Random).Lamp()
                    + Lamplit.Pool(2.8).At(y: 0.18, z: 0.9),
            }
        ),
        Fields = Town.Theme.Fields,
        Fences = Theme.Joined(
            Town.Theme.Fences,
            new() { ["fairLights"] = (kit, course) => new FairLights(kit.Random).Build(course) }
        ),
        Tracks = Town.Theme.Tracks,
        Movers = Theme.Joined(
            Town.Theme.Movers,
            new()
            {
                ["ferrisWheel"] = DuskMovers.TurningWheel,
                ["carousel"] = DuskMovers.TurningCarousel,
                ["grandStation"] = DuskMovers.StationWithClock,
            }
        ),
    };
}

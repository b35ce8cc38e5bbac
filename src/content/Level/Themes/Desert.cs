/*
 * Describes the desert as a Theme: its light, and tables that map a name to a function building
 * that piece of scenery. Things, fields and fences return a Shape, while movers add to a
 * SceneObject they are given. Nothing is modelled until an entry is called with a SceneryKit,
 * whose palette colours the pieces and whose Random varies them. The private methods below build
 * the two ground fields and the fence.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Themes;

/// <summary>Sand and red rock under a low golden sun: cacti, adobe, an old depot, windpumps and oil pumps.</summary>
public static class Desert
{
    /// <summary>
    /// The keys are the names by which scenery is asked for, so renaming one breaks whatever uses
    /// it. Each call runs its function anew, so two saguaros can differ in height between 3.8 and
    /// 5.4, while the giant one is fixed at 9.5.
    /// </summary>
    public static readonly Theme Theme = new("desert", DesertPaints.Palette)
    {
        Light = new()
        {
            SunColor = Color.Hex(0xFFE8C0),
            SkyColor = Color.Hex(0x8C97C2),
            BounceColor = Color.Hex(0xD9A57A),
            HazeColor = Color.Hex(0xF3DAB6),
            HazeStart = 60,
            HazeEnd = 340,
            ShadowStrength = 0.9f,
            SunHeight = 38,
        },
        Things = new Dictionary<string, Func<SceneryKit, Shape>>
        {
            ["saguaro"] = kit => Plants(kit).Saguaro(kit.Random.Between(3.8f, 5.4f)),
            ["giantSaguaro"] = kit => Plants(kit).Saguaro(9.5),
            ["pricklyPear"] = kit => Plants(kit).PricklyPear(),
            ["barrelCactus"] = kit => Plants(kit).BarrelCactus(),
            ["bush"] = kit => Plants(kit).DryBush(),
            ["tuft"] = kit => Plants(kit).DryTuft(),
            ["rock"] = kit => new RedRocks(kit.Random).Boulder(),
            ["cliff"] = kit => new RedRocks(kit.Random).Cliff(),
            ["hoodoo"] = kit => new RedRocks(kit.Random).Hoodoo(),
            ["mesa"] = kit => new Mesa(kit.Random).Build(),
            ["rockArch"] = kit => new RockArch(kit.Random).Build(),
            ["adobe"] = kit => new Adobe(kit.Palette, kit.Random).Build(),
            ["waterTower"] = kit => new WaterTower(kit.Palette).Build(),
            ["oldStation"] = kit => new OldStation(kit.Palette, kit.Random).Build(),
            ["motel"] = kit => new Motel(kit.Palette).Build(),
        },
        Fields = new Dictionary<string, Func<SceneryKit, double, double, Shape>>
        {
            ["hardpan"] = Hardpan,
            ["dunes"] = Dunes,
        },
        Fences = new Dictionary<string, Func<SceneryKit, Course, Shape>> { ["ranch"] = Ranch },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["windpump"] = DesertMovers.Windpump,
            ["pumpjack"] = DesertMovers.Pumpjack,
            ["motelSign"] = DesertMovers.MotelSign,
        },
    };

    /// <summary>
    /// The new object draws from the kit's own Random, so successive plants carry on one sequence
    /// instead of repeating it.
    /// </summary>
    private static DesertPlants Plants(SceneryKit kit) => new(kit.Palette, kit.Random);

    /// <summary>A pale bed of dried clay, crazed with cracks.</summary>
    private static Shape Hardpan(SceneryKit kit, double width, double depth)
    {
        var clay = Color.Blend(kit.Palette.Sand, kit.Palette.Soil, 0.15f);
        // The crack is 1 long in z, so the z scale below is its length outright, from 0.8 to 2.4.
        var crack = Box(0.14, 0.02, 1).Taper(x: 0.3).Paint(clay.Darker(0.3f));
        // One crack for every 7 square units: a bed of 20 by 14 gets 40, and one smaller than 7
        // gets none.
        int count = (int)(width * depth / 7);
        // Crack centres keep within 0.4 of each side from the middle, leaving a tenth as margin.
        // The longest crack reaches 1.2 from its centre, which that margin covers on sides of 12
        // or more.
        return ExtrudePlan(Outlines.Oblong(width, depth, rounding: 1.5), 0.04).At(z: -depth / 2).Paint(clay)
            + Many(count, _ =>
                crack
                    .Scale(1, 1, kit.Random.Between(0.8f, 2.4f))
                    .Turn(y: kit.Random.Between(0f, 180f))
                    .At(
                        kit.Random.Between(-0.4f, 0.4f) * width,
                        0.03,
                        kit.Random.Between(-0.4f, 0.4f) * depth
                    )
            );
    }

    /// <summary>Low ridges of wind-blown sand whose crests run along x.</summary>
    private static Shape Dunes(SceneryKit kit, double width, double depth)
    {
        // Ridges stand 2.6 apart, so a depth of 13 gives 5; a shallower field than 2.6 still gets
        // one.
        int count = Math.Max(1, (int)(depth / 2.6));
        var ridge = Box(width, 0.5, 1.8)
            .Taper(z: 0.2)
            .Paint(kit.Palette.DryGrass, kit.Palette.Sand.Lighter(0.15f));
        // Subtracting (count - 1) / 2.0 centres the ridges on z = 0: five lie at -5.2, -2.6, 0,
        // 2.6 and 5.2. Dividing by 2.0 keeps the half for even counts, so two lie at -1.3 and 1.3.
        return Many(count, i =>
            ridge
                .Scale(kit.Random.Between(0.6f, 1f), kit.Random.Between(0.6f, 1.2f), 1)
                .At(kit.Random.Between(-0.1f, 0.1f) * width, 0, (i - (count - 1) / 2.0) * 2.6)
        );
    }

    /// <summary>Crooked posts with two strands of wire.</summary>
    private static Shape Ranch(SceneryKit kit, Course course)
    {
        // Rounding up keeps the posts at most 2.6 apart: a course of 10 gets 4 bays of 2.5.
        int bays = (int)Math.Ceiling(course.Length / 2.6);
        var wood = kit.Palette.Timber.Darker(0.25f);
        // One post more than the bays puts a post at both ends of the course. Only height and lean
        // are random, so the spacing stays even.
        return Group(
            Many(bays + 1, i =>
                Box(0.16, kit.Random.Between(1f, 1.25f), 0.16)
                    .Turn(z: kit.Random.Between(-5f, 5f))
                    .Paint(wood)
                    .On(course, i * course.Length / bays)
            ),
            Sweep(Outlines.Oblong(0.03, 0.03), course).Row(2, y: 0.4).At(y: 0.5).Paint(Paints.Iron)
        );
    }
}

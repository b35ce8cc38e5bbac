/*
 * Adds a scene of its own to the scene catalogue and lists three pictures taken in it.
 * Photographer starts the scene, so Build lays out the camera, light and land first; then the
 * shot's own steps put in the animals or the pond and aim the camera with Look. Pose spawns an
 * animal, stops what would move it and runs the clock until its clip is part-way.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Scenery;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tools.Shots;

/// <summary>
/// A meadow beside a stretch of line where the cows and the wandering animals stand for their pictures, in each of
/// their poses, and a sheet of water ripples.
/// </summary>
internal static class PastureShots
{
    /// <summary>
    /// ShotList leaves this name out when it lists one picture per scene, so the bare meadow gets
    /// none of its own.
    /// </summary>
    public const string Scene = "Pasture";

    private static readonly Palette Palette = Palette.Farmland;

    public static IEnumerable<Shot> All
    {
        // Reading the list also registers the scene, so it must be read before a shot starts the
        // scene by name. The check lets the list be read again without adding the scene twice.
        get
        {
            if (!SceneCatalogue.Contains(Scene))
                SceneCatalogue.Add(Scene, Build);
            return
            [
                new("Pasture-cows", Scene, Cows, SecondsOfPlay: 0.2f),
                new("Pasture-animals", Scene, Animals, SecondsOfPlay: 0.2f),
                new("Pasture-water", Scene, Water, SecondsOfPlay: 0.2f),
            ];
        }
    }

    private static void Build()
    {
        new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 2 });
        new SceneObject("Sun").Add(new Daylight { HazeStart = 75 }).Transform.Angles =
            Daylight.StandardAngles;
        // One stream with a fixed start is shared by the noise, ground, track and plants, so a
        // draw added or moved here changes what is drawn after it.
        var random = new RandomStream(4);
        var noise = new Noise(random, size: 7);
        var ground = Ground(new(-50, -40, 100, 80), facetSize: 2.5, random)
            .Paint(point => Color.Blend(Palette.Grass, Palette.DryGrass, noise.At(point) - 0.2f))
            .Mottle(random, 0.02);
        var plants = new Plants(Palette, random);
        var land = new SceneObject("Land") { Tag = "Terrain" };
        land.Add(
            new ModelView(
                Group(
                        ground,
                        new Railway(Palette, random).Track(Course.Through((-50, 12), (50, 12))),
                        Many(30, i =>
                            plants
                                .Tuft()
                                .Varied(random)
                                .At(random.Between(-20f, 20f), 0, random.Between(-12f, 8f))
                        )
                    )
                    .ToModel()
            )
            {
                // The ground, track and tufts are grouped into one model, so this applies to the
                // track and tufts too.
                CastsShadow = false,
            }
        );
        // A box 2 high with its centre 1 below the road surface has its top exactly at that
        // surface. Its 100 by 80 matches the ground's, so change both together.
        land.Add(new BoxShape { Size = new(100, 2, 80), Centre = new(0, Road.Surface - 1, 0) });
    }

    private static void Cows()
    {
        Pose(CowTemplates.SingleCow, new(-4.5f, 0, 0), 120, (Livestock.WalkingFlag, 0.3f));
        Pose(CowTemplates.SingleBrownCow, new(-1, 0, 1.5f), 200);
        Pose(CowTemplates.HerdCow, new(2.5f, 0, -0.5f), 60, (Livestock.WalkingFlag, 0.7f));
        var fallen = Pose(CowTemplates.SingleCow, new(6, 0.8f, 1), 150, (Livestock.DeadFlag, 1));
        // The roll comes after Pose has run the clip, on top of the 150 degree turn. This cow is
        // spawned at height 0.8, where the others stand at 0, so height and roll belong together.
        fallen.Transform.Rotation *= Rotations.FromDegrees(0, 0, 100);
        Look(new(0.8f, 0, 0.5f), 24);
    }

    private static void Animals()
    {
        (string Kind, string Flag, float Turn)[] poses =
        [
            ("sheep", AnimalAI_lite.IdleFlag, 150),
            ("sheep", AnimalAI_lite.EatFlag, 80),
            ("sheep", AnimalAI_lite.SleepFlag, 210),
            ("deer", AnimalAI_lite.WalkFlag, 120),
            ("deer", AnimalAI_lite.SitFlag, 200),
            ("deer", AnimalAI_lite.EatFlag, 250),
            ("reindeer", AnimalAI_lite.IdleFlag, 160),
            ("reindeer", AnimalAI_lite.WalkFlag, 60),
            ("reindeer", AnimalAI_lite.SleepFlag, 220),
        ];
        for (int i = 0; i < poses.Length; i++)
        {
            var (kind, flag, turn) = poses[i];
            // Fills a grid of three columns, row by row: entry 0 stands at x -3.6, z 3.4, entry 5
            // at x 3.6, z 0, and entry 8 at x 3.6, z -3.4. A tenth entry would begin a fourth row
            // at z -6.8.
            var at = new Vector3((i % 3 - 1) * 3.6f, 0, (1 - i / 3) * 3.4f);
            Pose(AnimalTemplates.PathOf(kind), at, turn, (flag, 0.5f));
        }
        Look(new(0, 0, 0), 30);
    }

    private static void Water()
    {
        var pond = new SceneObject("Pond");
        pond.Transform.Angles = new(0, 12, 0);
        WaterSurface.Build(pond, Palette, new(14, 8));
        // The outline takes the same 14 by 8 as the water surface, so the two sizes must change
        // together. The bank hangs below the pond object and so shares its turn of 12 degrees.
        var bank = ExtrudePlan(
                [.. WaterSurface.Outline(new(14, 8), 0.8f).Select(point => (Corner)(point.X, point.Y))],
                0.05
            )
            .Paint(Color.Blend(Palette.Sand, Palette.Shallows, 0.15f));
        pond.AddChild("Bank").Add(new ModelView(bank.ToModel()) { CastsShadow = false });
        Pose(CowTemplates.SingleBrownCow, new(-7, 0, 5.5f), 130);
        Pose(AnimalTemplates.PathOf("sheep"), new(8.5f, 0, 4), 200, (AnimalAI_lite.EatFlag, 0.4f));
        Look(new(0, 0, 0.5f), 38);
        ManualClock.RunSeconds(0.4f);
    }

    /// <summary>A copy that stands still in one pose, so far through its clip.</summary>
    private static SceneObject Pose(
        string template,
        Vector3 at,
        float turn,
        (string Flag, float Share)? pose = null
    )
    {
        var animal = Resources.Get<Template>(template).Spawn(at, Rotations.FromDegrees(0, turn, 0));
        foreach (var each in animal.SelfAndDescendants(includeInactive: true))
        foreach (var component in each.Components)
        {
            // Switches off the components that come from the assembly of Livestock, so that their
            // own behaviour does not move the animal or change its flags. The Animator has to keep
            // running, since the steps below play its clip.
            if (component.GetType().Assembly == typeof(Livestock).Assembly)
                component.Enabled = false;
            // Holds the body in place while the clock runs, so it stays where it was spawned.
            if (component is Body body)
                body.Frozen = Axes.All;
        }
        // Used only when a pose is given; a template posed with a flag must have an Animator on or
        // below it.
        var animator = animal.FindBelow<Animator>()!;
        if (pose is var (flag, share))
        {
            animator.Set(flag, true);
            // The flag needs some frames to take effect, so that the length read next is that of
            // the clip it leads to.
            ManualClock.RunSeconds(0.05f);
            // A clip of 2 seconds with a share of 0.3 runs on for 0.6 + 0.6 = 1.2 seconds. With no
            // current clip the length counts as 0 and only the fixed 0.6 is run.
            ManualClock.RunSeconds((animator.Current?.Length ?? 0) * share + 0.6f);
        }
        return animal;
    }

    private static void Look(Vector3 at, float distance)
    {
        var camera = Camera.Main!.Transform;
        camera.Angles = new(38, 20, 0);
        // Backs away from a point 0.6 above the target along the line of sight, which keeps that
        // point in mid-picture. The angles must be set first, because Forward follows from them.
        camera.Position = at + Vector3.UnitY * 0.6f - camera.Forward * distance;
    }
}

/*
 * Builds a small crossing scene from ready-made pieces and lists screenshots of it. Reading All
 * registers BuildStand in the scene catalogue under Stand, so the shots that name that scene can
 * open it. BuildStand sets out the land, camera, barriers, car and train hints; the other shots
 * then change that scene and run the manual clock to the moment wanted. They find their objects by
 * type, lock state or name, so they rely on what BuildStand puts there.
 */
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tools.Shots;

/// <summary>
/// A crossing laid out by hand, to show its pieces and the level's effects without a level: one barrier open
/// and one closed with their hints, a train coming from the west with its hint and warning.
/// </summary>
internal static class CrossingShots
{
    public const string Stand = "CrossingPieces";

    /// <summary>
    /// A quarter of the width from the centre line is the middle of one half of the road. The car
    /// stands here, and the star burst and the firefly start from the same point.
    /// </summary>
    private static readonly Vector3 CarAhead = new(Road.Width / 4, 0, -10);

    public static IEnumerable<Shot> All
    {
        get
        {
            if (!SceneCatalogue.Contains(Stand))
                SceneCatalogue.Add(Stand, BuildStand);
            return
            [
                new(Stand, Stand),
                new($"{Stand}-Tap", Stand, () => Tap(closed: false)),
                new($"{Stand}-HintLeaving", Stand, HideCrossingHint),
                Effect("StarBurst", EffectTemplates.StarBurst, CarAhead + new Vector3(0, 2, 0), 0.25f),
                Effect("Crash", EffectTemplates.Crash, new(Road.Width / 4, 1, 0), 0.3f),
                Effect("CrashSettling", EffectTemplates.Crash, new(Road.Width / 4, 1, 0), 1.3f),
                Effect("StarPickup", EffectTemplates.StarPickup, new(-6, 4, 0), 0.3f),
                new($"{Stand}-FireFly", Stand, FlyFireFly),
                Effect(
                    "BestScore-Fireworks",
                    EffectTemplates.BestScore + "/Fireworks",
                    default,
                    0.9f,
                    wide: true
                ),
                Effect(
                    "BestScore-Confetti",
                    EffectTemplates.BestScore + "/Confetti",
                    default,
                    0.7f,
                    wide: true
                ),
            ];
        }
    }

    private static Shot Effect(string name, string path, Vector3 at, float seconds, bool wide = false) =>
        new($"{Stand}-{name}", Stand, () =>
        {
            // Aims at the ground under the effect from 26 away; a wide effect keeps the stand's
            // own view from 46.
            if (!wide)
                LookAt(at with { Y = 0 }, 26);
            Resources.Get<Template>(path).Spawn(at, Quaternion.Identity);
            ManualClock.RunSeconds(seconds);
        });

    private static void BuildStand()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 2 });
        new SceneObject("Sun").Add(new Daylight { HazeStart = 90 }).Transform.Angles =
            Daylight.StandardAngles;
        new SceneObject("Land").Add(new ModelView(Land().ToModel()) { CastsShadow = false });
        LookAt(camera, new(0, 0, 0), 46);

        float post = Road.Width / 2 + CrossingKit.PostClearance;
        var closed = CrossingKit.Barrier(new(post, 0, -4.4f), -Vector3.UnitX, Road.Width / 2);
        // The flag, the arm's angle and the lamps are each set by hand to agree on a closed
        // barrier. Tap later tells the two barriers apart by isLocked alone.
        closed.isLocked = true;
        closed.Object.FindChild("gr_Barrier")!.Transform.LocalAngles = Vector3.Zero;
        ShowLights(closed, left: true);
        CrossingKit.Hint(closed, new(post + 1.8f, 0, -5.6f));

        var open = CrossingKit.Barrier(new(-post, 0, 4.4f), Vector3.UnitX, Road.Width / 2);
        CrossingKit.Hint(open, new(-post - 1.8f, 0, 5.6f));

        var car = new SceneObject("Car").Add(new ModelView(Hatchback.Body(Paints.Amber).ToModel()));
        car.Transform.Position = CarAhead;

        var line = new SceneObject("TrainWay");
        // HideCrossingHint looks up LeftRail by name, so a rename here has to be made there too.
        var coming = line.AddChild("LeftRail");
        CrossingKit.CrossingHint(coming, new(-13, 0, -3.4f), Vector3.UnitX).Set("show", true);
        CrossingKit.TrainWarning(coming, new(-7, 0, 0)).Active = true;
        var quiet = line.AddChild("RightRail");
        CrossingKit.CrossingHint(quiet, new(13, 0, 3.4f), -Vector3.UnitX);
        CrossingKit.TrainWarning(quiet, new(7, 0, 0));
    }

    private static Shape Land()
    {
        var palette = Palette.Farmland;
        // The railway, the ground and the mottling share this one stream, so adding or reordering
        // pieces that draw from it can change the look of those that come after.
        var random = new RandomStream(3);
        var road = new Road(palette);
        var railway = new Railway(palette, random);
        // Each half of the road stops this far from the railway's centre line, which leaves one
        // CrossingLength open for the crossing piece.
        const float Gap = Railway.CrossingLength / 2;
        return Group(
            Ground(new(-70, -50, 140, 100), facetSize: 3.2, random).Paint(palette.Grass).Mottle(random, 0.03),
            road.Along(Course.Through((0, -50), (0, -Gap))),
            road.Along(Course.Through((0, Gap), (0, 50))),
            railway.Track(Course.Through((-70, 0), (70, 0))),
            railway.Crossing()
        );
    }

    /// <summary>What the rules show of a closed barrier's blinking, for a stand that runs without them.</summary>
    private static void ShowLights(Barrier barrier, bool left)
    {
        var red = new Color(1, 0, 0);
        var lamps = barrier.Object.FindChild("Traffic_lighter")!;
        // Comparing the name test with left picks the side: with left true the materials named
        // Bulb1 turn red and the rest black, and with left false the two swap. The glows below
        // follow the same rule.
        foreach (var material in lamps.Get<ModelView>().Materials)
            material.Color = material.Name.Contains("Bulb1") == left ? red : Color.Black;
        foreach (var glow in lamps.AllBelow<SpriteView>(includeInactive: true))
            glow.Color =
                glow.Object.Name.Contains("Light_Left") == left ? red with { A = 0.3f } : Color.Clear;
    }

    private static void Tap(bool closed)
    {
        // With closed false this picks the barrier that is not locked and tints its particle red;
        // true would pick the locked one and tint it green.
        var barrier = Stage.All<Barrier>().Find(each => each.isLocked == closed)!;
        barrier._particle!.Tint = closed ? new Color(0, 1, 0) : new Color(1, 0, 0);
        LookAt(barrier.Transform.Position, 26);
        ManualClock.RunSeconds(0.25f);
    }

    private static void HideCrossingHint()
    {
        Stage.FindObject("LeftRail")!.FindChild("RawHelper")!.Get<Animator>().Set("show", false);
        ManualClock.RunSeconds(0.12f);
    }

    private static void FlyFireFly()
    {
        var camera = Camera.Main!;
        var counter = camera.ToWorld(new(Display.Size.X * 0.12f, Display.Size.Y * 0.9f), 6);
        var firefly = Resources.Get<Template>(EffectTemplates.FireFly).Spawn(CarAhead, Quaternion.Identity);
        // The hop takes 0.2 s, so at 0.75 s the firefly is about 0.55 s into its 1.7 s flight to
        // the counter.
        new Sequence(firefly)
            .Next(firefly.Transform.MoveTo(CarAhead + new Vector3(0, 2.5f, 0), 0.2f, Ease.SineOut))
            .Next(firefly.Transform.MoveTo(counter, 1.7f, Ease.SineOut));
        ManualClock.RunSeconds(0.75f);
    }

    private static void LookAt(Vector3 target, float distance) => LookAt(Camera.Main!, target, distance);

    private static void LookAt(Camera camera, Vector3 target, float distance)
    {
        // The angles come first because Forward depends on them. Stepping back along Forward then
        // keeps the target in the middle of the view, at the given distance.
        camera.Transform.Angles = new(42, 24, 0);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
    }
}

/*
 * Sets the harbour's scenery in motion. A method here adds the still model to the placed object,
 * hangs the moving parts on named children, and passes Loop a function that adds the tracks to a
 * new looping clip. Track values are offsets from where a child was placed, scaled by a curve:
 * Spin for full turns, Wave for swaying to both sides, and curves of their own for the rest.
 * Children inherit their parent's motion, which the crane's load and the gulls depend on.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>
/// The harbour's moving scenery: a turning lamp, bobbing boats, a working crane, circling gulls, a ship, a fish
/// market's vane.
/// </summary>
internal static class HarbourMovers
{
    /// <summary>Once round and back to rest: a swell.</summary>
    private static readonly Curve Wave = Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0));
    /// <summary>
    /// Meant for turns of 360 degrees, whose end looks the same as their start; with a smaller
    /// angle the part would snap back at each loop.
    /// </summary>
    private static readonly Curve Spin = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// With 2.5 puffs a second and lives of up to 5.5 seconds, about 14 are alive at once, within
    /// the cap of 24. A higher rate or longer life needs the cap checked again.
    /// </summary>
    private static readonly ParticleEffect FunnelSmoke = Plumes.Of("Smoke", glow: 0.3f, ballRadius: 0.6) with
    {
        Rate = 2.5f,
        Cap = 24,
        Shape = EmitterShape.Cone(12, radius: 0.4f),
        Life = (4, 5.5f),
        Speed = (1.2f, 1.8f),
        Size = (0.8f, 1.1f),
        Spin = (-20, 20),
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.4f, 1.6f), (1, 2.6f)),
        ColorOverLife = new(
            (0, Color.Hex(0xE9ECF0, 0.9f)),
            (0.6f, Color.Hex(0xDDE2E8, 0.6f)),
            (1, Color.Hex(0xD4DAE2, 0))
        ),
        Gravity = new(0.5f, 0.4f, 0),
        Drag = 0.6f,
    };

    public static void Lighthouse(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new Lighthouse(kit.Palette, kit.Random).Tower().ToModel()));
        var lamp = placed.AddChild("Lamp", new(0, (float)Models.Lighthouse.LampHeight, 0));
        // The lamp casts no shadow, so none sweeps round with it as it turns.
        lamp.Add(new ModelView(Models.Lighthouse.Lamp().ToModel()) { CastsShadow = false });
        Loop(lamp, "Sweep", 5, clip => clip.With(Channel.Turn(lamp.Transform), new Vector3(0, 360, 0), Spin));
    }

    /// <summary>A boat that rolls and lifts on the swell, each at a pace of its own.</summary>
    public static void Afloat(SceneObject placed, Shape boat)
    {
        // The swell moves this child, so the boat's placed position and heading stay untouched.
        var hull = placed.AddChild("Hull");
        hull.Add(new ModelView(boat.ToModel()));
        // The pace varies through the clip's length, since Loop leaves the Animator's speed alone.
        float seconds = Dice.Cosmetic.Between(2.8f, 4.2f);
        // The roll goes to both sides, while the lift only rises from the placed height, to 0.12
        // at most. The lift peaks at 0.5, just as the roll passes through level.
        Loop(hull, "Bob", seconds, clip =>
            clip.With(Channel.Turn(hull.Transform), new Vector3(1.2f, 0, 2.8f), Wave)
                .With(
                    Channel.Shift(hull.Transform),
                    new Vector3(0, 0.12f, 0),
                    Curve.Smooth((0, 0), (0.5f, 1), (1, 0))
                )
        );
    }

    /// <summary>The trolley runs out along the boom with a box, lowers it, and comes back for the next.</summary>
    public static void Crane(SceneryKit kit, SceneObject placed)
    {
        const float Lift = 5;
        placed.Add(new ModelView(new ContainerCrane(kit.Palette).Frame().ToModel()));
        // Starts at the landward end, because the travel track is measured from here.
        var trolley = placed.AddChild(
            "Trolley",
            new(0, (float)ContainerCrane.BoomHeight, (float)ContainerCrane.Landward)
        );
        trolley.Add(new ModelView(ContainerCrane.Trolley().ToModel()));
        // A child of the trolley, so the box follows it along the boom and its own track needs
        // only the height.
        var load = trolley.AddChild("Load");
        // The colour is picked once, as the crane is built, so the same box goes round in every
        // cycle.
        load.Add(new ModelView(ContainerCrane.Load(kit.Random.Pick(HarbourColours.Containers)).ToModel()));
        float run = (float)(ContainerCrane.Seaward - ContainerCrane.Landward);
        // Up over the quay, out, down over the ship, up empty-handed as it were, back, down.
        var travel = Curve.Smooth((0, 0), (0.15f, 0), (0.42f, 1), (0.65f, 1), (0.9f, 0), (1, 0));
        // The box is fully raised whenever the trolley moves: up by 0.12 before it leaves at 0.15,
        // held until 0.45 after it arrives at 0.42, up again by 0.62 before the return at 0.65,
        // and held until 0.92 after it is home at 0.9. Keep that order when changing either curve,
        // or the box will be dragged along low.
        var hoist = Curve.Smooth((0, 0), (0.12f, 1), (0.45f, 1), (0.55f, 0), (0.62f, 1), (0.92f, 1), (1, 0));
        Loop(placed, "Work", 22, clip =>
            clip.With(Channel.Shift(trolley.Transform), new Vector3(0, 0, run), travel)
                .With(Channel.Shift(load.Transform), new Vector3(0, Lift, 0), hoist)
        );
    }

    /// <summary>Three gulls wheeling high over the water.</summary>
    public static void Gulls(SceneryKit kit, SceneObject placed)
    {
        var wheel = placed.AddChild("Wheel");
        // One model serves all three birds.
        var gull = Quayside.FlyingGull().ToModel();
        List<SceneObject> birds = [];
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.1 radians, about 120 degrees, space the birds round the circle. Their
            // radii are 6, 8.5 and 11 and their heights 11, 12.5 and 14, so they fly on separate
            // rings.
            var (sin, cos) = MathF.SinCos(i * 2.1f);
            float radius = 6 + 2.5f * i;
            var bird = wheel.AddChild($"Gull ({i})", new(cos * radius, 11 + 1.5f * i, sin * radius));
            // Turns the bird by its own place on the circle, in degrees, so that all three face
            // the same way relative to the centre: the second, at 2.1 radians, gets about -120.
            // The -18 tilts it into the turn.
            bird.Transform.LocalAngles = new(0, -MathF.Atan2(sin, cos) * 180 / MathF.PI, -18);
            bird.Add(new ModelView(gull) { CastsShadow = false });
            birds.Add(bird);
        }
        Loop(placed, "Wheel", 16, clip =>
        {
            // The result is dropped here and in the loop below, which relies on With changing the
            // clip in place. The common turn sits on the wheel and the rise and fall on each bird,
            // by 0.8, 1.1 and 1.4, so the two motions add up.
            clip.With(Channel.Turn(wheel.Transform), new Vector3(0, -360, 0), Spin);
            for (int i = 0; i < birds.Count; i++)
                clip.With(Channel.Shift(birds[i].Transform), new Vector3(0, 0.8f + 0.3f * i, 0), Wave);
            return clip;
        });
    }

    /// <summary>A ship at its berth, its radar turning and its funnel smoking.</summary>
    public static void Ship(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new CargoShip(kit.Random).Build().ToModel()));
        var radar = placed.AddChild("Radar", CargoShip.RadarAt);
        radar.Add(new ModelView(CargoShip.Radar().ToModel()));
        Loop(radar, "Turn", 4, clip =>
            clip.With(Channel.Turn(radar.Transform), new Vector3(0, 360, 0), Spin)
        );
        // The emitter has a child of its own so that the smoke starts at the funnel's mouth and
        // not at the ship's origin.
        placed.AddChild("Smoke", CargoShip.FunnelMouth).Add(new ParticleEmitter(FunnelSmoke));
    }

    /// <summary>The fish market, its vane swinging to and fro in the sea breeze.</summary>
    public static void FishMarket(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new FishMarket(kit.Palette, kit.Random).Build().ToModel()));
        var vane = placed.AddChild("Vane", Models.FishMarket.VaneAt);
        vane.Add(new ModelView(Models.FishMarket.Vane().ToModel()));
        float seconds = Dice.Cosmetic.Between(6f, 8f);
        // Wave reaches both 1 and -1, so the vane swings 35 degrees to either side, 70 in all.
        Loop(vane, "Swing", seconds, clip =>
            clip.With(Channel.Turn(vane.Transform), new Vector3(0, 35, 0), Wave)
        );
    }

    /// <summary>
    /// The function runs at once, and the clip it returns is the one that plays, so it must hand
    /// back the clip with its tracks. The tracks may move the holder itself or objects below it.
    /// </summary>
    private static void Loop(SceneObject holder, string name, float seconds, Func<Clip, Clip> tracks) =>
        holder.Add(new Animator()).Add(tracks(new Clip(name, seconds) { Loops = true }));
}

/*
 * Fills placed scene objects with the forest's moving pieces; the Forest theme lists these methods
 * by name among its movers. The usual path is to add the still model, hang the moving part on a
 * child object at its mount, and drive that child's transform with a looping clip on an Animator,
 * though the cabin has a particle emitter instead. The child's origin is the point it turns about,
 * so the mount decides the pivot. Clip values are offsets from the pose the child was given, and
 * the curves end in the pose they began with, so the loops close without a jump.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models.Forest;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The forest's things that move: a waving flag, chimney smoke, a rowing boat, a saw and a crane.</summary>
internal static class ForestMovers
{
    /// <summary>Wood smoke that rises slowly and drifts away with the breeze; the snow's chalets burn it too.</summary>
    internal static readonly ParticleEffect WoodSmoke = Plumes.Of("Smoke", glow: 0.3f) with
    {
        Rate = 2.5f,
        Cap = 16,
        Shape = EmitterShape.Cone(10, radius: 0.15f),
        Life = (3.5f, 4.5f),
        Speed = (0.9f, 1.3f),
        Size = (0.45f, 0.6f),
        Spin = (-25, 25),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1.5f), (1, 2.6f)),
        ColorOverLife = new(
            (0, Color.Hex(0xE9ECEF, 0.9f)),
            (0.6f, Color.Hex(0xDCE1E6, 0.6f)),
            (1, Color.Hex(0xD5DBE1, 0))
        ),
        Gravity = new(0.35f, 0.25f, 0.15f),
        Drag = 0.4f,
    };

    public static void Tower(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new LookoutTower(kit.Palette, kit.Random).Build().ToModel()));
        var flag = placed.AddChild("Flag", LookoutTower.FlagMount);
        // Set back by half the 28 degrees of the swing, so that the flag goes from -14 to 14 and
        // not to one side only.
        flag.Transform.LocalAngles = new(0, -14, 0);
        flag.Add(new ModelView(LookoutTower.Flag().ToModel()));
        // The scale track pulses twice for each swing to and fro. The flag is at its narrowest,
        // 0.86, halfway through a swing and at full width where it turns back, which reads as a
        // ripple.
        var wave = new Clip("Wave", 1.8f) { Loops = true }
            .With(
                Channel.Turn(flag.Transform),
                new Vector3(0, 28, 0),
                Curve.Smooth((0, 0), (0.5f, 1), (1, 0))
            )
            .With(
                Channel.Scale(flag.Transform),
                new Vector3(0.86f, 1, 1),
                Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0))
            );
        // A random pace keeps neighbouring flags from waving in step: the 1.8 seconds become
        // roughly 1.6 to 2.1.
        flag.Add(new Animator { Speed = Dice.Cosmetic.Between(0.85f, 1.15f) }).Add(wave);
    }

    public static void Cabin(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new LogCabin(kit.Palette, kit.Random).Build().ToModel()));
        // At 2.5 puffs a second, each living 4.5 seconds at most, about 11 are in the air, which
        // stays under the effect's cap of 16.
        placed.AddChild("Smoke", LogCabin.ChimneyTop).Add(new ParticleEmitter(WoodSmoke));
    }

    /// <summary>The boat bobs and rolls on the lake while its oars pull.</summary>
    public static void Boat(SceneryKit kit, SceneObject placed)
    {
        var boat = new RowingBoat(kit.Palette);
        // The bobbing is put on a child, which leaves the placed object's own position and angles
        // alone. The oars hang from the hull and so ride along with it.
        var hull = placed.AddChild("Boat");
        hull.Add(new ModelView(boat.Build().ToModel()));
        var stroke = Curve.Smooth((0, 0), (0.55f, 1), (1, 0));
        // Timed against the stroke: the lift is held while the oar sweeps out and is gone by 0.6,
        // just after the stroke turns at 0.55. The blade therefore goes out at one height and
        // returns at another.
        var lift = Curve.Smooth((0, 0), (0.1f, 1), (0.5f, 1), (0.6f, 0), (1, 0));
        var rowing = new Clip("Rowing", 2.6f) { Loops = true }
            .With(
                Channel.Shift(hull.Transform),
                new Vector3(0, 0.07f, 0),
                Curve.Smooth((0, 0), (0.5f, 1), (1, 0))
            )
            .With(
                Channel.Turn(hull.Transform),
                new Vector3(2.5f, 0, 3),
                Curve.Smooth((0, 0), (0.3f, 1), (0.8f, -0.6f), (1, 0))
            );
        // The side flips the oarlock's X, the model and the signs of the angles, so the oars
        // mirror each other: one sweeps from -25 to 25 degrees, the other from 25 to -25.
        foreach (int side in (int[])[1, -1])
        {
            var oar = hull.AddChild("Oar", RowingBoat.Oarlock with { X = side * RowingBoat.Oarlock.X });
            var shape = side > 0 ? boat.Oar() : boat.Oar().Scale(-1, 1, 1);
            oar.Add(new ModelView(shape.ToModel()));
            oar.Transform.LocalAngles = new(0, side * -25, 0);
            // The result is dropped, so this relies on With adding to the clip itself. Sharing the
            // hull's clip keeps both oars in time with the boat.
            rowing
                .With(Channel.Turn(oar.Transform), new Vector3(0, side * 50, 0), stroke)
                .With(Channel.Turn(oar.Transform), new Vector3(0, 0, side * 12), lift);
        }
        hull.Add(new Animator { Speed = Dice.Cosmetic.Between(0.9f, 1.1f) }).Add(rowing);
    }

    public static void Sawmill(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new Sawmill(kit.Palette, kit.Random).Build().ToModel()));
        // The longer name is needed because Sawmill alone, in an expression, means this method;
        // after new it can only be the type.
        var blade = placed.AddChild("Blade", Models.Forest.Sawmill.BladeHub);
        blade.Add(new ModelView(Models.Forest.Sawmill.Blade().ToModel()));
        // A full turn at an even rate ends where it began, so the blade spins without a hitch, 100
        // times a minute.
        var spin = new Clip("Spin", 0.6f) { Loops = true }.With(
            Channel.Turn(blade.Transform),
            new Vector3(360, 0, 0),
            Curve.Linear((0, 0), (1, 1))
        );
        blade.Add(new Animator()).Add(spin);
    }

    /// <summary>The jib swings a log from the pile to the saw and back.</summary>
    public static void Crane(SceneryKit kit, SceneObject placed)
    {
        var crane = new LogCrane(kit.Palette);
        placed.Add(new ModelView(crane.Mast().ToModel()));
        var jib = placed.AddChild("Jib", LogCrane.Pivot);
        // The clip adds up to 100 degrees to this, so the jib works between -50 and 50.
        jib.Transform.LocalAngles = new(0, -50, 0);
        jib.Add(new ModelView(crane.Jib().ToModel()));
        // Of the 14 seconds, the jib rests until 2.1, swings out until 6.3, waits until 9.1 and is
        // back at 13.3. The flat stretches are its pauses at the two ends.
        var swing = new Clip("Swing", 14) { Loops = true }.With(
            Channel.Turn(jib.Transform),
            new Vector3(0, 100, 0),
            Curve.Smooth((0, 0), (0.15f, 0), (0.45f, 1), (0.65f, 1), (0.95f, 0), (1, 0))
        );
        jib.Add(new Animator { Speed = Dice.Cosmetic.Between(0.9f, 1.1f) }).Add(swing);
    }
}

using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Models.Crossing;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>
/// A barrier's objects, about its post's foot with the arm reaching along x: the names are the ones by which
/// the rules find its parts.
/// </summary>
internal static class BarrierPiece
{
    public const string Arm = "gr_Barrier";
    public const string LampHead = "Traffic_lighter";

    /// <summary>The tag that the cars' obstacle sensors pass over: they stop for a barrier, they do not steer round it.</summary>
    public const string NoObstacle = "Terrain";

    /// <summary>How far from the post its lane begins: the post stands clear of the traffic.</summary>
    public const float Clearance = 0.6f;

    /// <summary>How far the arm reaches past the far edge of its lane.</summary>
    private const float Overhang = 0.3f;

    private static readonly Model Post = BarrierModel.Post().ToModel();
    private static readonly Model LampBoard = BarrierModel.LampBoard().ToModel();

    private static readonly ParticleEffect Ripple = new(EffectArt.Lit(EffectArt.Ring))
    {
        Pose = ParticlePose.LiesFlat,
        Bursts = [new(1), new(1, 0.16f)],
        Life = 0.65f,
        Size = 5.5f,
        SizeOverLife = Engine.Tweening.Curve.Smooth((0, 0.2f), (1, 1)),
        ColorOverLife = new(
            (0, Color.White),
            (0.5f, Color.White with { A = 0.8f }),
            (1, Color.White with { A = 0 })
        ),
    };

    public static Barrier Spawn(Vector3 post, Vector3 armDirection, float laneWidth)
    {
        var along = new Vector3(armDirection.X, 0, armDirection.Z);
        if (along.LengthSquared() < 1e-6f)
            throw new ArgumentException("A barrier's arm must reach along the ground.", nameof(armDirection));
        var turn = Rotations.Facing(Vector3.Cross(Vector3.Normalize(along), Vector3.UnitY));
        var template = new Template("Barrier", root => Build(root, Clearance + laneWidth + Overhang));
        return template.Spawn(post, turn).Get<Barrier>();
    }

    private static void Build(SceneObject root, float armLength)
    {
        root.AddChild("Post").Add(new ModelView(Post));
        BuildLamps(root);

        var arm = root.AddChild(Arm, new(0, BarrierModel.PivotHeight, 0));
        arm.Transform.LocalAngles = new(0, 0, ArmSwing.RulesOpenAngle);
        var shown = arm.AddChild("Arm");
        shown.Add(new ModelView(ArmModel(armLength)));
        var stopBar = shown.AddChild("StopBar");
        stopBar.Tag = NoObstacle;
        float drop = BarrierModel.PivotHeight - 0.15f;
        // The arm's tip overhangs the centre line; its bar stops short of it so as not to catch a wide lorry in
        // the other lane.
        float barLength = armLength - Clearance - Overhang;
        stopBar.Add(
            new BoxShape
            {
                Size = new(barLength, drop, 0.3f),
                Centre = new(Clearance + barLength / 2, -drop / 2, 0),
            }
        );
        shown.Add(new ArmSwing(stopBar.Get<BoxShape>()));
        AddTapArea(shown, new(armLength + 0.3f, 1.1f, 1.1f), new(armLength / 2, 0, 0));
        AddTapArea(root, new(1.9f, 4.6f, 1.9f), new(Clearance - 0.05f - 0.95f, 2.3f, 0.25f));

        var ripple = root.AddChild("TapRipple", new(0, 0.06f, 0))
            .Add(new ParticleEmitter(Ripple) { PlaysWhenEnabled = false });
        ripple.Object.Add(new RippleOnTint(ripple));

        root.Add(new Barrier { _particle = ripple });
    }

    private static void BuildLamps(SceneObject root)
    {
        var head = root.AddChild(LampHead, BarrierModel.LampHead);
        head.Add(new ModelView(LampBoard));
        foreach (float face in (ReadOnlySpan<float>)[-1, 1])
        {
            // On the far face the driver's left lies towards +x.
            AddGlow(head, "Light_Left", new(-BarrierModel.LampSpacing * -face, 0, face * 0.16f), face);
            AddGlow(head, "Light_Right", new(BarrierModel.LampSpacing * -face, 0, face * 0.16f), face);
        }
    }

    private static void AddGlow(SceneObject head, string name, Vector3 at, float face)
    {
        var glow = head.AddChild(face < 0 ? name : name + " (far)", at);
        glow.Transform.LocalAngles = new(0, face < 0 ? 0 : 180, 0);
        glow.Add(
            new SpriteView(EffectArt.Glow)
            {
                Blending = Blending.Additive,
                Size = new(2.2f),
                Color = Color.Clear,
            }
        );
    }

    private static void AddTapArea(SceneObject owner, Vector3 size, Vector3 centre)
    {
        var area = owner.AddChild("TapArea");
        area.Tag = NoObstacle;
        area.Add(
            new BoxShape
            {
                IsTrigger = true,
                Size = size,
                Centre = centre,
            }
        );
    }

    private static readonly Dictionary<float, Model> Arms = [];

    private static Model ArmModel(float length)
    {
        if (!Arms.TryGetValue(length, out var model))
            Arms[length] = model = BarrierModel.Arm(length).ToModel();
        return model;
    }
}

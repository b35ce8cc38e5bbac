/*
 * Lays a still ring of packed snow and turns a group of six figures round it with a looping clip.
 * Ring and figures hang on separate children, Loop and School, because only the second is turned.
 * The figures are merged into one model, so they keep their spacing all the way, and both children
 * take their size from Radius.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>A ski school going round its groomed loop behind the instructor, poles planted in step.</summary>
public sealed class Skiers(Palette palette, RandomStream random)
{
    private const double Radius = 7.5;
    private const int Count = 6;
    private const float Lap = 28;

    public void Fill(SceneObject placed)
    {
        placed.AddChild("Loop").Add(new ModelView(Loop().ToModel()));
        var ring = placed.AddChild("School");
        // The first figure is full size and the others 0.7. They stand 60 degrees apart, give or
        // take 6 each, so neighbours are never nearer than 48 degrees.
        var skiers = Many(Count, i =>
            Skier(SnowColours.Coats[i % SnowColours.Coats.Length], i == 0 ? 1 : 0.7)
                .Turn(z: -6)
                .Turn(y: 90)
                .At(Radius, 0.08)
                .Turn(y: 360.0 * i / Count + random.Between(-6f, 6f))
        );
        ring.Add(new ModelView(skiers.ToModel()));
        // One whole turn per lap, so the loop restarts without a jump.
        var round = new Clip("Round", Lap) { Loops = true }.With(
            Channel.Turn(ring.Transform),
            new Vector3(0, 360, 0),
            Curve.Linear((0, 0), (1, 1))
        );
        placed.Add(new Animator()).Add(round);
    }

    /// <summary>The packed ring of snow with its two tracks.</summary>
    private static Shape Loop()
    {
        var band = Lathe(
            [(Radius - 1.3, 0.02), (Radius + 1.3, 0.02), (Radius + 1.3, 0.06), (Radius - 1.3, 0.06)],
            sides: 28
        );
        // The track starts 0.005 above the band's top at 0.06, so the band does not cover it.
        var groove = Lathe(
            [(Radius - 0.05, 0.065), (Radius + 0.05, 0.065), (Radius + 0.05, 0.07), (Radius - 0.05, 0.07)],
            sides: 28
        );
        // The second track is the same ring shrunk to a radius of 7.25; its y scale stays 1 to
        // keep it above the band.
        return Group(
            band.Paint(SnowColours.DriftShade),
            groove.At(x: 0.2).Paint(SnowColours.DriftShade.Darker(0.15f)),
            groove
                .Scale((Radius - 0.25) / Radius, 1, (Radius - 0.25) / Radius)
                .Paint(SnowColours.DriftShade.Darker(0.15f))
        );
    }

    /// <summary>A figure going along z on skis, leaning forward, grown to the given share of a grown-up.</summary>
    private Shape Skier(Color coat, double size) =>
        Group(
                Box(0.1, 0.05, 1.8, bevel: 0.02).At(0.14, 0, 0.2).MirrorX().Paint(palette.Shutters),
                Lathe([(0.09, 0.05), (0.08, 0.8)], sides: 5).At(0.14).MirrorX().Paint(SnowColours.Coal),
                Lathe([(0.26, 0.75), (0.3, 1.0), (0.2, 1.4)], sides: 7).Turn(x: 12).Paint(coat).Shade(0.2),
                Rod(Point(0.25, 1.25, 0.1), Point(0.45, 0.05, -0.5), 0.03).MirrorX().Paint(Paints.Steel),
                Ball(0.17, detail: 1).At(0, 1.58, 0.16).Paint(Color.Hex(0xF2C9A8)),
                Ball(0.19, detail: 0).Scale(1, 0.75, 1).At(0, 1.66, 0.14).Paint(coat.Lighter(0.35f)),
                Box(0.32, 0.08, 0.1).At(0, 1.6, 0.32).Paint(SnowColours.Coal)
            )
            .Scale(size);
}

/*
 * Builds the hint's objects and the animator that drives them. Build makes the sign and the arrows
 * and wraps what may change in channels: the common scale, whether the arrows are active, and each
 * light's colour. Animate then writes clips over those channels and links them by the flag, so
 * callers only switch the flag on the returned animator.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>
/// "RawHelper": a warning sign over the track and arrows on the ground that point the train's way. It pops in
/// and pulses while its flag "show" is on, and shrinks away when it goes off. The arrows are shown only while the
/// hint is, and warm to red each time they appear, while light runs along them.
/// </summary>
internal static class CrossingHintPiece
{
    public const string Name = "RawHelper";
    public const string Flag = "show";

    private const int ArrowCount = 3;
    private const float ArrowSpacing = 2.1f;
    private static readonly Color ArrowRest = Color.Hex(0xFFC928);
    private static readonly Color ArrowLit = Color.White with { A = 0.85f };
    private static readonly Color Unlit = Color.White with { A = 0 };

    public static Animator Build(SceneObject side, Vector3 position, Vector3 trainDirection)
    {
        var hint = side.AddChild(Name);
        hint.Transform.Position = position;
        // The clips scale this inner object, so sign and arrows shrink together while the hint
        // that carries the animator keeps its size.
        var shown = hint.AddChild("Shown");
        shown
            .AddChild("Sign", new(0, 3.2f, 0))
            .Add(
                new SpriteView(CrossingArt.TrainComing)
                {
                    FacesCamera = true,
                    IsAlwaysOnTop = true,
                    Size = new(2.6f, 2.35f),
                }
            );

        var arrows = shown.AddChild("Arrows", new(0, 0.1f, 0));
        var way = new Vector3(trainDirection.X, 0, trainDirection.Z);
        // A direction with next to no part along the ground gives no heading, so the arrows then
        // face +z.
        arrows.Transform.Rotation = Rotations.Facing(way.LengthSquared() > 1e-6f ? way : Vector3.UnitZ);
        var lights = new Channel<Color>[ArrowCount];
        for (int i = 0; i < ArrowCount; i++)
        {
            // Centred on the hint: the three arrows stand at -2.1, 0 and 2.1 along the train's
            // way.
            var arrow = arrows.AddChild("Arrow", new(0, 0, (i - (ArrowCount - 1) / 2f) * ArrowSpacing));
            arrow.Transform.LocalAngles = new(90, 0, 0);
            var view = arrow.Add(new SpriteView(CrossingArt.Chevron) { Size = new(2f), Color = ArrowRest });
            arrow.Add(new Game.RailArrowChangeColor { _material = view });
            // Once the arrow is tilted by 90 degrees its local -z points up, so the light lies
            // 0.02 above the arrow and not in the same plane.
            var light = arrow
                .AddChild("Light", new(0, 0, -0.02f))
                .Add(
                    new SpriteView(CrossingArt.Chevron)
                    {
                        Size = new(2f),
                        Color = Unlit,
                        Blending = Blending.Additive,
                    }
                );
            lights[i] = Channel.Of(color => light.Color = color, Unlit);
        }
        var shows = Channel.Of(value => arrows.Active = value > 0.5f, 0f);
        return hint.Add(Animate(Channel.Scale(shown.Transform), shows, lights));
    }

    private static Animator Animate(Channel<Vector3> size, Channel<float> shows, Channel<Color>[] lights)
    {
        var on = Curve.Linear((0, 1), (1, 1));
        // Shows is left out here, so it rests at 0 and the arrows are inactive, not merely scaled
        // to nothing.
        var hidden = new Clip("Hidden").With(size, Vector3.Zero, Curve.Linear((0, 1)));
        // The curve tells how far the size is drawn from its rest towards zero: 1 is nothing,
        // -0.25 overshoots to 1.25 times, 0.06 dips to 0.94, and 0 is full size.
        var popping = new Clip("Showing", 0.4f)
            .With(shows, on)
            .With(size, Vector3.Zero, Curve.Smooth((0, 1), (0.55f, -0.25f), (0.8f, 0.06f), (1, 0)));
        var pulsing = new Clip("Pulsing", 0.8f) { Loops = true }
            .With(shows, on)
            .With(size, new Vector3(1.12f), Curve.Smooth((0, 0), (0.5f, 1), (1, 0)));
        for (int i = 0; i < lights.Length; i++)
        {
            // The arrows light one after another, the way the train will come.
            float at = 0.01f + 0.22f * i;
            // Key times are shares of the clip. The lights start at 0.01, 0.23 and 0.45, and the
            // last is out by 0.87, before the loop ends. A fourth arrow would need 1.09, so more
            // arrows call for shorter steps.
            pulsing.With(
                lights[i],
                ArrowLit,
                Curve.Linear((0, 0), (at, 0), (at + 0.12f, 1), (at + 0.42f, 0), (1, 0))
            );
        }
        var hiding = new Clip("Hiding", 0.25f) { FadeIn = 0.05f }
            .With(shows, on)
            .With(size, Vector3.Zero, Curve.Smooth((0, 0), (1, 1)));

        // The flag is obeyed in the middle of a clip too: going off while popping leads straight
        // to hiding, and coming on while hiding pops the hint in again.
        return new Animator()
            .Link(hidden, popping, When.On(Flag))
            .Link(popping, hiding, When.Off(Flag))
            .Link(popping, pulsing, When.Ended)
            .Link(pulsing, hiding, When.Off(Flag))
            .Link(hiding, popping, When.On(Flag))
            .Link(hiding, hidden, When.Ended);
    }
}

using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>The signs of a crossing, drawn to be read at a glance from high above.</summary>
public static class CrossingArt
{
    private static readonly Tone Ink = new(Theme.Ink, Theme.Ink, Theme.Ink, Color.Hex(0xFFE27A));

    /// <summary>Cars may go: a green disc with an arrow ahead.</summary>
    public static readonly Sprite Go = Pen.Sprite("HintGo", 128, 128, pen =>
    {
        Disc(pen, Tone.Green);
        pen.At(
            64,
            64,
            arrow => arrow.At(-32, -34, icon => Icons.Next.Draw(icon, Tone.White)),
            scale: 1.3f,
            degrees: -90
        );
    });

    /// <summary>Cars must stop: a red disc with a bar across.</summary>
    public static readonly Sprite Stop = Pen.Sprite("HintStop", 128, 128, pen =>
    {
        Disc(pen, Tone.Red);
        pen.Box(25, 50, 78, 24, 8, Tone.Red.Edge);
        pen.Box(27, 46, 74, 24, 8, Tone.White.Gloss);
    });

    /// <summary>A train is coming: a red-rimmed triangle with a locomotive.</summary>
    public static readonly Sprite TrainComing = Pen.Sprite("TrainComing", 128, 116, pen =>
    {
        const string Triangle = "M64 8L122 106H6Z";
        pen.Shape(Triangle, Tone.Red.Edge, swell: 8);
        pen.At(0, 4, lowered => lowered.Shape(Triangle, Theme.Shadow, swell: 8));
        pen.Shape(Triangle, Tone.Red.Gloss, swell: 5);
        pen.Shape("M64 34L100 94H28Z", new Wash(Color.Hex(0xFFF3B0), Color.Hex(0xFFD23F)), swell: 3);
        pen.At(64, 72, train => train.At(-32, -32, icon => Icons.Train.Draw(icon, Ink)), scale: 0.86f);
    });

    /// <summary>An arrowhead pointing up the picture, to lie on the ground and point the train's way.</summary>
    public static readonly Sprite Chevron = Pen.Sprite("Chevron", 64, 64, pen =>
    {
        const string Head = "M6 40L32 12L58 40V56L32 29L6 56Z";
        pen.Shape(Head, Theme.Ink, swell: 4);
        pen.Shape(Head, Color.White, swell: 1);
    });

    private static void Disc(Pen pen, Tone tone)
    {
        pen.Disc(64, 68, 60, Theme.Shadow);
        pen.Disc(64, 64, 60, tone.Edge);
        pen.Disc(64, 64, 55, Tone.White.Gloss);
        pen.Disc(64, 64, 46, tone.Gloss);
        pen.Shape("M30 50Q40 24 70 20Q46 30 38 56Z", Wash.Shine(0.35f));
    }
}

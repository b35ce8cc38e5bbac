/*
 * Hangs a wire, bulbs and flags from one height along a shared course, with posts that rise 0.2
 * above the wire.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>Strings of bulbs and little flags along a course, on posts that lean a little.</summary>
public sealed class FairLights(RandomStream random)
{
    private const double Height = 3.4;

    public Shape Build(Course course)
    {
        var post = Cylinder(0.08, Height + 0.2, sides: 5).Paint(DuskColours.Slate);
        var bulb = Ball(0.13, detail: 0).At(y: Height - 0.15).Paint(DuskColours.Bulb).In(Finishes.Lamp);
        var wire = Sweep(Outlines.Oblong(0.04, 0.04), course).At(y: Height).Paint(DuskColours.Slate);
        return Group(post.Along(course, 9), bulb.Along(course, 1.1), wire, Flags(course));
    }

    private Shape Flags(Course course)
    {
        // Whole flags, at least one, with the gap stretched to fit: 10 metres gives 9 flags 1.11
        // apart. The last sits one gap short of the end, so a closed course gets no doubled flag
        // at the join.
        int count = Math.Max(1, (int)Math.Round(course.Length / 1.1));
        return Many(count, i =>
            Lathe([(0.22, 0), (0, -0.5)], sides: 3)
                .Scale(1, 1, 0.2)
                .At(y: Height - 0.05)
                .Paint(DuskColours.Bright[(i + random.Between(0, 2)) % DuskColours.Bright.Length])
                .On(course, (i + 0.0) * course.Length / count)
        );
    }
}

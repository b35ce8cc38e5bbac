/*
 * Stacks logs from LogCabin.Log in rows that each hold one fewer than the row below, then adds
 * four stakes at the sides. Four draws from the random stream vary each log's bark, length,
 * thickness and position along x.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>Felled trunks stacked in a pyramid between stakes, their cut ends towards x.</summary>
public sealed class LogPile(Palette palette, RandomStream random)
{
    private const double Radius = 0.32;

    public Shape Build(int bottom = 4, double length = 5)
    {
        var cut = palette.Timber.Lighter(0.3f);
        List<Shape> logs = [];
        for (int row = 0; row < bottom; row++)
        for (int i = 0; i < bottom - row; i++)
        {
            // Centres each row on z 0, so a row lies half a log over from the one below and sits
            // in its hollows. With four at the bottom, the first row runs from -0.98 to 0.98.
            double z = (i - (bottom - row - 1) / 2.0) * Radius * 2.05;
            double y = Radius + row * Radius * 1.75;
            var bark = palette.Bark.Darker(random.Between(-0.1f, 0.15f));
            logs.Add(
                LogCabin
                    .Log(
                        length + random.Between(-0.3f, 0.3f),
                        Radius * random.Between(0.9f, 1.05f),
                        bark,
                        cut
                    )
                    .At(random.Between(-0.15f, 0.15f), y, z)
            );
        }
        // Keeps the stakes outside the outermost logs: 1.44 against a reach of about 1.32 for four
        // logs.
        double half = bottom * Radius * 1.05 + 0.1;
        var stake = Box(0.14, bottom * Radius * 1.6, 0.14).Paint(palette.Bark.Darker(0.2f));
        return Group(logs) + stake.At(length / 2 - 0.6, 0, half).MirrorX().MirrorZ();
    }
}

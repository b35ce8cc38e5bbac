/*
 * Checks that a seed fixes what Dice.Play rolls, however often Dice.Cosmetic is used before.
 */
namespace Ferrovane.Tests.Engine.Core;

public class DiceTests : EngineTest
{
    [FreshFact]
    public void ASeedFixesThePlayWhateverTheCosmeticsDraw()
    {
        Assert.Equal(Roll(7, sparks: 0), Roll(7, sparks: 3));
        Assert.NotEqual(Roll(7, sparks: 0), Roll(8, sparks: 0));
        // The upper bound is left out: Between(-2, 2) gives -2 to 1.
        Assert.Equal([-2, -1, 0, 1], Roll(7, sparks: 0).Distinct().Order());

        static int[] Roll(long seed, int sparks)
        {
            Dice.Seed(seed);
            for (int i = 0; i < sparks; i++)
                Dice.Cosmetic.Fraction();
            return [.. Enumerable.Range(0, 100).Select(_ => Dice.Play.Between(-2, 2))];
        }
    }
}

/*
 * Checks eases and keyed curves by sampling them at close steps, with no scene or frames.
 */
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Tweening;

public class CurveTests
{
    [Fact]
    public void EveryEaseRunsFromExactlyZeroToExactlyOne()
    {
        // Reflection takes in each public field of Ease, so a new one is tested unasked. A step of
        // 0.001 may change the value by 0.02 at most, which rules out jumps.
        Assert.All(typeof(Ease).GetFields(), field =>
        {
            var ease = (Ease)field.GetValue(null)!;
            Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f)
            );
        });
    }

    [Fact]
    public void ASmoothCurveMeetsItsKeysWithoutCornersOrOvershoot()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.7f, 1), (1, 0.5f));

        Assert.Equal([0, 0.9f, 1, 0.5f], [curve.At(-1), curve.At(0.1f), curve.At(0.7f), curve.At(2)]);
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0, 1));
        // Compares the rise just before the key with the rise just after it. Over 0.0001 a
        // difference of 5e-6 allows the slopes to differ by 0.05.
        Assert.Equal(0.9f - curve.At(0.0999f), curve.At(0.1001f) - 0.9f, 5e-6f);
        Assert.Throws<ArgumentException>(() => Curve.Linear((1, 0), (1, 1)));
    }
}

/*
 * Compares vectors by distance, the 2D ones as 3D with z 0.
 */
namespace Ferrovane.Tests.Support;

internal static class Near
{
    /// <summary>
    /// Offsets of 0.0008 on two axes fail by default: together about 0.0011.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected} but got {actual}."
        );

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}

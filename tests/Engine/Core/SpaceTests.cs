/*
 * Pins down the conventions for space: Z is forward, X right and Y up, with angles in degrees. The
 * tests build up from single rotations to transform chains and then to the camera, comparing with
 * Near.Equal because the results carry rounding error. Expected values are worked out by hand or
 * by a second route through the engine, so two conversions can't be wrong in the same way
 * unnoticed.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Engine.Core;

public class SpaceTests : EngineTest
{
    [FreshFact]
    public void TurnsAreLeftHandedAndEulerAnglesApplyZThenXThenY()
    {
        // A positive Y angle turns forward to the right, a positive X angle tips it down, and a
        // positive Z angle lifts the right side.
        Near.Equal(Vector3.UnitX, Rotations.FromDegrees(0, 90, 0).Rotate(Vector3.UnitZ));
        Near.Equal(-Vector3.UnitY, Rotations.FromDegrees(90, 0, 0).Rotate(Vector3.UnitZ));
        Near.Equal(Vector3.UnitY, Rotations.FromDegrees(0, 0, 90).Rotate(Vector3.UnitX));

        Vector3 point = new(1, 2, 3);
        var turned = Rotations.About(Vector3.UnitZ, 50).Rotate(point);
        turned = Rotations.About(Vector3.UnitX, 20).Rotate(turned);
        turned = Rotations.About(Vector3.UnitY, 130).Rotate(turned);
        Near.Equal(turned, Rotations.FromDegrees(20, 130, 50).Rotate(point));
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -20 becomes 340. An X angle beyond 90 is expressed by
    /// turning the other two: 120 reads as 60, 180, 180. At 90 straight down Y and Z turn about the
    /// same line, so Z reads 0 and Y takes the difference, 50 - 20 = 30; at -90 it takes the sum,
    /// 70.
    /// </summary>
    [FreshTheory]
    [InlineData(20, 130, 50, 20, 130, 50)]
    [InlineData(-20, -90, 370, 340, 270, 10)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void AnglesReadBackWithinOneTurn(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => Near.Equal(new Vector3(readX, readY, readZ), Rotations.FromDegrees(x, y, z).ToDegrees(), 0.05f);

    [FreshFact]
    public void AChildFollowsItsAncestorsAndCanKeepItsPoseUnderAnother()
    {
        var root = new SceneObject("root");
        var leaf = root.AddChild("branch", Vector3.UnitZ).AddChild("leaf", Vector3.UnitX).Transform;
        leaf.LocalAngles = new(90, 0, 0);
        Near.Equal(new Vector3(1, 0, 1), leaf.Position);
        int revision = leaf.Revision;

        root.Transform.Position = new(10, 0, 0);
        root.Transform.Angles = new(0, 90, 0);
        root.Transform.LocalScale = new(2);
        AssertPose();
        // The leaf's own local values were not touched, so the revision must also react to a
        // change in an ancestor.
        Assert.NotEqual(revision, leaf.Revision);

        var other = new SceneObject("other");
        other.Transform.Position = new(-3, 4, 5);
        other.Transform.Angles = new(10, 20, 30);
        other.Transform.LocalScale = new(4);
        leaf.Object.MoveUnder(other, keepWorldPose: true);
        AssertPose();
        // The leaf is now below "other", so this move would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => other.MoveUnder(leaf.Object));

        void AssertPose()
        {
            // Under the root the leaf sits at (1, 0, 1). Scale 2 makes that (2, 0, 2), the turn of
            // 90 about Y makes it (2, 0, -2), and the root's place adds 10 to X.
            Near.Equal(new Vector3(12, 0, -2), leaf.Position);
            Near.Equal(-Vector3.UnitY, leaf.Forward);
            Near.Equal(new Vector3(12, 0, -4), leaf.ToWorld(Vector3.UnitX));
            Near.Equal(Vector3.UnitX, leaf.ToLocal(new(12, 0, -4)));
        }
    }

    /// <summary>
    /// Straight down is the hard case, as forward is then parallel to the up axis and gives no
    /// sideways direction by itself. The right side must still come out level.
    /// </summary>
    [FreshTheory]
    [InlineData(3, 4, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -2, 0)]
    public void FacingPointsForwardAtTheTargetEvenStraightDown(float x, float y, float z)
    {
        var transform = new SceneObject("a").Transform;
        transform.Face(new(x, y, z));
        Near.Equal(Vector3.Normalize(new(x, y, z)), transform.Forward);
        Assert.Equal(0, transform.Right.Y, 1e-4f);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACamerasConversionsAgreeWithItsPicture(bool isOrthographic)
    {
        Display.Resize(800, 400);
        var camera = new SceneObject("camera").Add<Camera>();
        (camera.IsOrthographic, camera.FieldOfView, camera.HalfHeight) = (isOrthographic, 90, 10);
        camera.Transform.Position = new(0, 10, 0);
        camera.Transform.Angles = new(90, 0, 0);
        Vector3 point = new(10, 0, -5);
        // 400 pixels cover 20 units, which is 20 pixels a unit. The camera looks down with +Z as
        // its up, so the point is 10 right and 5 below the centre: (400 + 200, 200 - 100), with Y
        // counted from the bottom.
        Vector2 pixel = new(600, 100);

        Near.Equal(new Vector3(pixel, 10), camera.ToScreen(point));
        Near.Equal(point, camera.ToWorld(pixel, 10));
        var (origin, direction) = camera.RayThrough(pixel);
        // Measured from the ray's own origin, so it holds wherever the projection makes the ray
        // start.
        Near.Equal(point, origin + direction * Vector3.Distance(origin, point));

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Near.Equal(new Vector2(0.5f, -0.5f), new Vector2(clip.X, clip.Y) / clip.W);
    }
}

/*
 * Tests SmoothFollow2 in two stages: a look point, trLookAtObject, follows a named anchor in the
 * chosen manner, and the camera settles at its distance and height from there. The anchor stands
 * at x = 10 facing along +x.
 */
using static SmoothFollow2.LookAtObjectFollowType;
using static SmoothFollow2.LookAtRotationFollowType;

namespace Ferrovane.Tests.Game.Traffic;

public class SmoothFollow2Tests : EngineTest
{
    private readonly SmoothFollow2 camera = new SceneObject("Camera").Add(
        new SmoothFollow2 { distance = 4, height = 3 }
    );
    private readonly Transform anchor = new SceneObject("Anchor").Transform;

    public SmoothFollow2Tests() => (anchor.Position, anchor.Angles) = (new(10, 0, 0), new(0, 90, 0));

    /// <summary>
    /// The distance of 4 is taken along the anchor's facing: 10 - 4 = 6 behind it, 10 + 4 = 14 in
    /// front.
    /// </summary>
    [FreshTheory]
    [InlineData(true, 6)]
    [InlineData(false, 14)]
    public void TheCameraSettlesInTheAnchorsFrameAndLooksAtIt(bool behind, float x)
    {
        camera.followBehind = camera.smoothRotation = behind;
        camera.SetLookAtObjectTarget("Anchor", lerpPosition, hardEqualRot, 100_000);
        RunFrames();
        Near.Equal(anchor.Position, camera.trLookAtObject.Position);
        // The look point arrives at once, while the camera covers a third of its way in the first
        // frame.
        Near.Equal(new Vector3(x, 3, 0) / 3, camera.Transform.Position);

        RunSeconds(1);
        Near.Equal(new(x, 3, 0), camera.Transform.Position);
        // 4 along and 3 up make a sight line of 5.
        Near.Equal(anchor.Position, camera.Transform.Position + camera.Transform.Forward * 5);
    }

    [FreshFact]
    public void TheLookPointChangesItsMannerOnArrival()
    {
        camera.AllowDisallowCameraMove(false);
        camera.SetLookAtObjectTarget("Anchor", towardsAndHardAfter, lerpRotation, 10);
        RunSeconds(0.9f);
        Near.Equal(new(9, 0, 0), camera.trLookAtObject.Position);
        Assert.Equal(towardsAndHardAfter, camera.currentLookAtObjectFollowType);
        // Turning has already ended, a few degrees short of the anchor's 90, while the position is
        // still on its way.
        Assert.Equal(ignoreRotation, camera.currentLookAtRotationFollowType);
        Assert.InRange(camera.trLookAtObject.Angles.Y, 85, 87);

        RunSeconds(0.2f);
        Assert.Equal(hardEqualPosition, camera.currentLookAtObjectFollowType);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }

    [FreshFact]
    public void AnUnknownNameKeepsTheAnchorButChangesTheManner()
    {
        camera.SetLookAtObjectTarget("Anchor", hardEqualPosition, ignoreRotation, 100_000);
        camera.SetLookAtObjectTarget("Nowhere", towards, ignoreRotation, 2);
        RunSeconds(1);

        // 2 a second for one second, still towards the old anchor.
        Near.Equal(new(2, 0, 0), camera.target!.Position);
    }
}

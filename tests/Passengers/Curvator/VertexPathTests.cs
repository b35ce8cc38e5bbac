/*
 * Checks how VertexPath measures and samples a path and how a PathFollower moves along one. The
 * first two tests build paths straight from Bezier data and a matrix and query them without a
 * scene. The last assembles a Curvator, a route and a train as scene objects, so it has to run
 * game time before there is movement to check.
 */
using Curvation;
using Curvation.Examples;
using Ferrovane.Content.Passengers.Building;

namespace Ferrovane.Tests.Passengers.Curvator;

public class VertexPathTests : EngineTest
{
    /// <summary>Ten units along x.</summary>
    private static readonly BezierPath Line = BezierPath.Through(
        [Vector3.Zero, new(10, 0, 0)],
        isClosed: false
    );

    /// <summary>
    /// On the ten-unit line Loop wraps, so 12 gives 2 and -23 gives 7. Reverse bounces off the
    /// ends: 13 comes back to 7, and 27 is 7 into the third pass. Stop holds the distance within 0
    /// to 10.
    /// </summary>
    [FreshTheory]
    [InlineData(EndOfPathInstruction.Loop, 12, 2)]
    [InlineData(EndOfPathInstruction.Loop, -3, 7)]
    [InlineData(EndOfPathInstruction.Loop, -23, 7)]
    [InlineData(EndOfPathInstruction.Reverse, 13, 7)]
    [InlineData(EndOfPathInstruction.Reverse, 27, 7)]
    [InlineData(EndOfPathInstruction.Stop, 14, 10)]
    [InlineData(EndOfPathInstruction.Stop, -1, 0)]
    [InlineData(EndOfPathInstruction.Stop, 4.5, 4.5)]
    public void DistancesBeyondTheEndsFollowTheInstruction(
        EndOfPathInstruction instruction,
        float distance,
        float expectedX
    )
    {
        var path = new VertexPath(Line, Matrix4x4.Identity);
        Assert.Equal(10, path.length, 0.001f);
        Assert.Equal(expectedX, path.GetPointAtDistance(distance, instruction).X, 0.01f);
        // The probe is off the line in y and z alone, so its nearest point keeps the same x.
        Assert.Equal(expectedX, path.GetClosestDistanceAlongPath(new(expectedX, 3, -2)), 0.01f);
    }

    [FreshFact]
    public void ARoundedLoopIsItsStraightsAndCircleAndLiesWhereItsHolderPutsIt()
    {
        // 80 by 40 with bends of 10: straights of 60 and 20 twice, and a whole circle.
        var corners = new Vector3[] { new(-40, 0, -20), new(40, 0, -20), new(40, 0, 20), new(-40, 0, 20) };
        var bezier = RoundedPath.Build(corners, 10, isClosed: true);
        var shifted = Matrix4x4.CreateTranslation(100, 0, 0);
        // The scale applies before the shift, so the 80-wide loop becomes 40 wide and is centred
        // on x = 100.
        var path = new VertexPath(bezier, Matrix4x4.CreateScale(0.5f) * shifted);

        // The straights add up to 2 * (60 + 20) = 160 and four quarter bends make one circle; the
        // holder's scale halves the sum.
        Assert.Equal((160 + 2 * MathF.PI * 10) * 0.5f, path.length, 0.05f);
        foreach (var vertex in path.Vertices)
            Assert.InRange(vertex.X, 100 - 20.01f, 100 + 20.01f);
        // A vertex every 0.3 degrees of a bend, about 300 to each, and none wasted on a straight.
        Assert.InRange(path.NumPoints, 4 * 250, 4 * 330);
        // Distance 0 is where the first corner's bend begins: (-40, 0, -10) before the matrix,
        // then halved and shifted.
        Near.Equal(new Vector3(80, 0, -5), path.GetPointAtDistance(0), 0.01f);
    }

    [FreshFact]
    public void ARouteRunBackwardsMovesItsFollowersBackAndMirrorsThemAndALoopWrapsRound()
    {
        var holder = new SceneObject("Path");
        var curvator = holder.Add(new Curvation.Curvator { Bezier = Line });
        var route = new SceneObject("Route").Add(
            new global::Game.PassengersMod.SetPathDirection { _curvator = curvator, _isRevers = true }
        );
        var train = new SceneObject("Train");
        train.Transform.Position = new(1, 0, 0);
        var follower = train.Add(new PathFollower { curvator = curvator, speed = 2 });
        follower.OnPathChanged();
        RunSeconds(1);

        Assert.True(route.Path!.path.IsRevers);
        Assert.Equal(-1, train.Transform.LocalScale.Z);
        // From 1 back past the start by one, which the loop brings round to the far end.
        Assert.Equal(9, train.Transform.Position.X, 0.1f);

        // Switching movement off must hold the follower at 9 although time goes on.
        follower.SetMoveState(false);
        RunSeconds(1);
        Assert.Equal(9, train.Transform.Position.X, 0.1f);
    }
}

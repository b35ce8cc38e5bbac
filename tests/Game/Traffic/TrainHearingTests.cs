using Ferrovane.Content.Level.Building;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Tests.Game.Traffic;

public class TrainHearingTests : GameTest
{
    /// <param name="crossing">Metres from the listener to the line's farthest crossing.</param>
    /// <param name="end">Metres from the listener to the line's nearer end.</param>
    [FreshTheory]
    [InlineData(83, 133)] // level 1's near end
    [InlineData(85, 98)] // a near end hardly farther off than the crossing
    [InlineData(40, 120)] // a crossing within full volume
    [InlineData(0, 120)] // a line that no road crosses
    [InlineData(80, 160)] // ends out of earshot already
    [InlineData(80, 220)]
    [InlineData(120, 110)] // an end nearer than the crossing cannot be silent
    public void ATrainIsSilentAtTheNearerEndSwellsTowardsTheCrossingAndIsNoQuieterThere(
        float crossing,
        float end
    )
    {
        var hearing = TrainHearing.Fit(crossing, end);

        Assert.Equal(Heard(TrainHearing.Default, crossing), Heard(hearing, crossing), 0.001);
        if (crossing >= end)
        {
            Assert.Equal(TrainHearing.Default, hearing);
            return;
        }
        Assert.Equal(0, Heard(hearing, end));
        for (float nearer = MathF.Min(end, hearing.Far); nearer > crossing; nearer--)
            Assert.True(Heard(hearing, nearer - 1) > Heard(hearing, nearer), $"at {nearer - 1} m");
        for (float nearer = crossing; nearer >= 0; nearer--)
        {
            float before = Heard(TrainHearing.Default, nearer);
            Assert.True(Heard(hearing, nearer) > before - 0.0001f, $"at {nearer} m");
        }
    }

    [FreshFact]
    public void OnEveryLevelATrainAppearsAndLeavesUnheardAndIsNoQuieterAtAnyCrossing()
    {
        PrepareGame();
        Assert.NotEmpty(LevelScenes.Numbers);
        foreach (int level in LevelScenes.Numbers)
        {
            var layout = LevelScenes.Source(level).Layout;
            var listener = layout.Camera.Position;
            foreach (var rail in layout.Rails)
            {
                var hearing = RailObjects.Hearing(rail, listener);
                string line = $"level {level}, {rail.Name}";
                foreach (var side in rail.Sides)
                foreach (var end in (Vector3[])[side.Points[0], side.Points[^1]])
                    Assert.True(Heard(hearing, end with { Y = 0 }, listener) == 0, $"{line}: heard at {end}");
                foreach (var track in rail.Tracks)
                {
                    float before = Heard(TrainHearing.Default, track.Point, listener);
                    Assert.InRange(Heard(hearing, track.Point, listener), before - 0.001f, 1);
                }
            }
        }
    }

    /// <summary>Straight ahead, so that both ears hear it alike.</summary>
    private static float Heard(TrainHearing hearing, float distance) =>
        Listener.Hear(new(0, 0, distance), hearing.Near, hearing.Far).X;

    private static float Heard(TrainHearing hearing, Vector3 place, Vector3 listener) =>
        Heard(hearing, Vector3.Distance(place, listener));
}

using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tests.Tools;

/// <summary>A hint warns the crossings of the line that it stands by, however far along it they lie, and no others.</summary>
public class CarefulPlayerTests
{
    // A line along x from -100 to 100, its hint at x = -40.
    private static readonly SeenHint Hint = new(new(-40, 0, 4), new(-100, 0, 0), new(100, 0, 0));

    [Theory]
    [InlineData(-35, 6, true)] // beside the hint
    [InlineData(30, -6, true)] // a crossing 70 m further along the same line
    [InlineData(40, 17, true)] // the far side of a double track
    [InlineData(-35, 30, false)] // a crossing of a parallel line 30 m off
    [InlineData(130, 5, false)] // past the line's end
    public void AHintWarnsTheBarriersOfItsOwnLine(float x, float z, bool warned) =>
        Assert.Equal(warned, CarefulPlayer.IsWarned([Hint], new(x, 0, z)));
}

using Ferrovane.Content.Maps;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tests.Tools;

/// <summary>
/// The careful player on every level at the difficulty that the map plays, in two halves: the cases of one class run
/// one after another, and the levels take minutes each.
/// </summary>
public abstract class MapLevelPlaytestTests : EngineTest
{
    public static TheoryData<int> LevelsFrom(int first, int last) =>
        [
            .. Directory
                .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "levels"), "level_*.yaml")
                .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["level_".Length..]))
                .Where(level => level >= first && level <= last)
                .Order(),
        ];

    protected static void CarefulPlayerWins(int level)
    {
        var player = Expectation.Players.Single(each => each.Name == "careful");

        var outcome = PlayRun.Play(player, $"Level_{level}_{MapLevels.DifficultyOf(level)}", seed: 1);

        Assert.Null(Expectation.Judge(PlayMode.Crossing, outcome));
    }
}

public sealed class EarlyMapLevelPlaytestTests : MapLevelPlaytestTests
{
    [FreshTheory]
    [MemberData(nameof(LevelsFrom), 1, 10)]
    public void ACarefulPlayerWinsEveryLevelAsTheMapPlaysIt(int level) => CarefulPlayerWins(level);
}

public sealed class LateMapLevelPlaytestTests : MapLevelPlaytestTests
{
    [FreshTheory]
    [MemberData(nameof(LevelsFrom), 11, int.MaxValue)]
    public void ACarefulPlayerWinsEveryLevelAsTheMapPlaysIt(int level) => CarefulPlayerWins(level);
}

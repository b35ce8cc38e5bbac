using Ferrovane.Tools.Playtest.Passengers;

namespace Ferrovane.Tests.Tools;

/// <summary>
/// Every passengers level against the player who taps with care and the one who never taps, as `./dev playtest
/// --mode passengers` plays them; in three parts, as the cases of one class run one after another.
/// </summary>
public abstract class PassengerPlaytestTests : EngineTest
{
    public static TheoryData<int, string> Games(int first, int last)
    {
        var games = new TheoryData<int, string>();
        foreach (
            int level in Directory
                .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "passengers"), "level_*.yaml")
                .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["level_".Length..]))
                .Where(level => level >= first && level <= last)
                .Order()
        )
        {
            games.Add(level, "tapper");
            games.Add(level, "idle");
        }
        return games;
    }

    protected static void PlayerFaresAsTheLevelIntends(int level, string name)
    {
        var player = PassengerGame.Players().Single(each => each.Name == name);

        var outcome = PassengerGame.Play(player, level, seed: 1);

        Assert.True(outcome.Fault() is null, $"{outcome}: {outcome.Fault()}");
    }
}

public sealed class FirstPassengerPlaytestTests : PassengerPlaytestTests
{
    [FreshTheory]
    [MemberData(nameof(Games), 1, 6)]
    public void EachPlayerFaresAsTheLevelIntends(int level, string name) =>
        PlayerFaresAsTheLevelIntends(level, name);
}

public sealed class MiddlePassengerPlaytestTests : PassengerPlaytestTests
{
    [FreshTheory]
    [MemberData(nameof(Games), 7, 10)]
    public void EachPlayerFaresAsTheLevelIntends(int level, string name) =>
        PlayerFaresAsTheLevelIntends(level, name);
}

public sealed class LastPassengerPlaytestTests : PassengerPlaytestTests
{
    [FreshTheory]
    [MemberData(nameof(Games), 11, int.MaxValue)]
    public void EachPlayerFaresAsTheLevelIntends(int level, string name) =>
        PlayerFaresAsTheLevelIntends(level, name);
}

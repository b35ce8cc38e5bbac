using Ferrovane.Tools.Playtest.Passengers;

namespace Ferrovane.Tests.Tools;

/// <summary>Every passengers level against the player who taps with care and the one who never taps, as `./dev playtest --mode passengers` plays them.</summary>
public class PassengerPlaytestTests : EngineTest
{
    public static TheoryData<int, string> Games()
    {
        var games = new TheoryData<int, string>();
        foreach (
            int level in Directory
                .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "passengers"), "level_*.yaml")
                .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["level_".Length..]))
                .Order()
        )
        {
            games.Add(level, "tapper");
            games.Add(level, "idle");
        }
        return games;
    }

    [FreshTheory]
    [MemberData(nameof(Games))]
    public void EachPlayerFaresAsTheLevelIntends(int level, string name)
    {
        var player = PassengerGame.Players().Single(each => each.Name == name);

        var outcome = PassengerGame.Play(player, level, seed: 1);

        Assert.True(outcome.Fault() is null, $"{outcome}: {outcome.Fault()}");
    }
}

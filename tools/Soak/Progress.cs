using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Passengers.SceneBuilders;
using Game.PassengersMod;
using Game.Scripts.Map;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// What a player has won, as the stores hold it: the stars of every level and badge, the levels opened in both
/// modes, the endless records, the lesson, the bought trains and the wallet. Only a purchase may take from the wallet.
/// </summary>
internal sealed record Progress(SortedDictionary<string, int> Won, int Wallet)
{
    /// <summary>The identities of the shop's trains go no higher.</summary>
    private const int TrainIds = 64;

    public static Progress Read()
    {
        SortedDictionary<string, int> won = [];
        void Add(string key) => Keep(key, Preferences.GetInt(key));
        void Keep(string key, int value)
        {
            if (value != 0)
                won[key] = value;
        }
        Add(LevelsBuffer.MaxCompletedLevelKey);
        Add(LevelsBuffer.StudyLevelKey);
        foreach (int level in LevelScenes.Numbers)
        {
            Add(LevelsBuffer.LevelStarsKey + level);
            Keep($"endless record {level}", LevelsBuffer.GetHighScoreOnInfinityLevel(level));
            foreach (var difficulty in Enum.GetValues<MapItem.Difficulty>())
                Add(MapItem.StarsKey(level, difficulty));
        }
        foreach (var source in PassengerLevels.Sources)
            Keep($"passengers level {source.File.Level}", DataStore.GetComplitedLevel(source.File.Level));
        for (int id = 0; id < TrainIds; id++)
            Add(LevelsBuffer.BuyLevelTrain + id);
        return new(won, StarWallet.Stars);
    }

    public int Bought =>
        Won.Where(pair => pair.Key.StartsWith(LevelsBuffer.BuyLevelTrain, StringComparison.Ordinal))
            .Sum(pair => pair.Value);

    /// <summary>What was lowered since <paramref name="before"/>, in words; null when nothing was.</summary>
    public string? LoweredSince(Progress before)
    {
        foreach (var (key, was) in before.Won)
        {
            if (Won.GetValueOrDefault(key) < was)
                return $"{key} fell from {was} to {Won.GetValueOrDefault(key)}";
        }
        return Wallet < before.Wallet && Bought <= before.Bought
            ? $"the wallet fell from {before.Wallet} to {Wallet} with no train bought"
            : null;
    }

    /// <summary>The crossing levels with stars and the passengers levels completed.</summary>
    public override string ToString() =>
        $"{Won.Count(pair => pair.Key.StartsWith(LevelsBuffer.LevelStarsKey, StringComparison.Ordinal) && pair.Value > 0)} level(s) with "
        + $"{Won.Where(pair => pair.Key.StartsWith(LevelsBuffer.LevelStarsKey, StringComparison.Ordinal)).Sum(pair => pair.Value)} star(s), "
        + $"{Won.Count(pair => pair.Key.StartsWith("passengers", StringComparison.Ordinal) && pair.Value > 0)} passengers level(s), "
        + $"{Bought} train(s) bought, {Wallet} star(s) in the wallet";
}

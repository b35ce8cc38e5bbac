using Ferrovane.Content.Maps;

namespace Ferrovane.Tools.Playtest;

/// <summary>One player's game of one level on one difficulty.</summary>
internal sealed record LevelPlay(Player Player, int Level, string Difficulty)
{
    public const string MapsDifficulty = "Map";

    public static readonly string[] Difficulties = ["Easy", "Medium", "Hard"];

    public bool IsOnMapsDifficulty => Difficulty == $"{MapLevels.DifficultyOf(Level)}";

    /// <summary>
    /// Each level on each of the difficulties, played by the careful and the shut player; the player who never
    /// taps plays the difficulty that the map plays, unless only one difficulty is asked for.
    /// </summary>
    public static List<LevelPlay> Of(
        IReadOnlyList<Player> players,
        IEnumerable<int> levels,
        string? difficulty
    )
    {
        List<LevelPlay> plays = [];
        foreach (int level in levels)
        {
            string map = $"{MapLevels.DifficultyOf(level)}";
            string[] chosen = difficulty switch
            {
                null => Difficulties,
                MapsDifficulty => [map],
                _ => [difficulty],
            };
            foreach (var player in players)
            {
                foreach (string each in chosen)
                {
                    if (player.Name != "idle" || chosen.Length == 1 || each == map)
                        plays.Add(new(player, level, each));
                }
            }
        }
        return plays;
    }

    public override string ToString() => $"level {Level} {Difficulty}, {Player.Name}";
}

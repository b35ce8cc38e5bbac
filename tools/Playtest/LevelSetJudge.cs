/*
 * Adds up finished games into verdicts that no single game can give: how many levels the careful
 * player wins with three stars, and how many the idle one fails to win. Judge narrows the results
 * first, and Count relies on that, since it reads each outcome without a null check.
 */
namespace Ferrovane.Tools.Playtest;

/// <summary>What must hold over all the levels as the map plays them, beyond what each game must reach.</summary>
internal static class LevelSetJudge
{
    /// <returns>What is wrong, one line each; none when all holds.</returns>
    public static List<string> Judge(IReadOnlyList<(LevelPlay Play, Outcome? Outcome)> results)
    {
        var onMap = results
            .Where(result => result.Play.IsOnMapsDifficulty && result.Outcome is not null)
            .ToList();
        // A level counts here once any player's game on it has an outcome, so a careful game
        // without one still weighs against the share.
        int levels = onMap.Select(result => result.Play.Level).Distinct().Count();
        List<string> faults = [];
        int threeStars = Count(onMap, "careful", outcome => outcome.Stars == 3);
        int needed = Expectation.ThreeStarLevels.Of(levels);
        if (threeStars < needed)
            faults.Add(
                $"a careful player earns three stars on {threeStars} of {levels} levels as the map plays them; {needed} are needed"
            );
        // A game left unfinished counts as lost too.
        int idleLosses = Count(onMap, "idle", outcome => outcome.Ending != Ending.Won);
        needed = Expectation.LevelsIdleLoses.Of(levels);
        if (idleLosses < needed)
            faults.Add(
                $"a player who never taps loses {idleLosses} of {levels} levels as the map plays them; {needed} must be lost"
            );
        return faults;
    }

    private static int Count(
        IEnumerable<(LevelPlay Play, Outcome? Outcome)> results,
        string player,
        Func<Outcome, bool> holds
    ) => results.Count(result => result.Play.Player.Name == player && holds(result.Outcome!));
}

using Ferrovane.Content.Maps;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>The levels board part-way: stars won on the first levels, a badge picked, and the cards scrolled on.</summary>
internal static class OldMapShots
{
    private const string Board = OldLevelsMapScene.Name;

    public static IEnumerable<Shot> All =>
        [
            new("OldMap_Picked", Board, () => Open(() => Pick("Level_2_Medium"))),
            new("OldMap_Further", Board, () => Open(() => Show(3))),
            new("OldMap_Rules", Board, () => Open(() => Show(0))),
        ];

    private static void Open(Action then)
    {
        int[][] stars =
        [
            [3, 2, 1],
            [2, 1, 0],
            [1, 0, 0],
        ];
        for (int level = 1; level <= stars.Length; level++)
        {
            for (int difficulty = 0; difficulty < 3; difficulty++)
            {
                if (stars[level - 1][difficulty] > 0)
                    Preferences.SetInt(
                        MapItem.StarsKey(level, (MapItem.Difficulty)difficulty),
                        stars[level - 1][difficulty]
                    );
            }
        }
        SceneLoaderBase.SwitchToScene(Board);
        ManualClock.RunSeconds(3);
        then();
        ManualClock.RunSeconds(2.5f);
    }

    private static void Pick(string item) =>
        Stage.FindObject(item)!.Get<Ferrovane.Engine.UI.Button>().Click();

    /// <summary>Moves the row to the card, as a drag would leave it, and lets it settle.</summary>
    private static void Show(int card)
    {
        var snap = Stage.All<SnapScrolling>().Single();
        snap.contentRect.Offset = new(snap.pansPos[card].X + 90, snap.contentRect.Offset.Y);
    }
}

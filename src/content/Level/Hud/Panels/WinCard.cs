/*
 * Builds the win panel on the frame from ResultCard.Add, with the stars, the main button and the
 * row of lesser buttons stacked in call order. AddStars returns the gold marks in left-to-right
 * order, and AddTo hands them to WinPanel. Each mark starts hidden and carries a PopIn, so
 * activating its object is what plays its growth.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud.Panels;

/// <summary>Three stars that pop in one by one over their grey outlines, and "Next" as the way on.</summary>
internal static class WinCard
{
    /// <summary>
    /// Offsets run from the row's centre with y upwards. The outer stars reach 124 + 48 = 172
    /// sideways, inside the row's half width of 200.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-124, -14, 96),
        (0, 6, 120),
        (124, -14, 96),
    ];

    public static WinPanel AddTo(UiRect screen, GameUIManager hud)
    {
        var (holder, panel, backdrop, card) = ResultCard.Add(screen, "WinPanel", "hud_win_title", 540);
        var marks = AddStars(card);
        card.AddButton(Tone.Green, "hud_next", Icons.Next, 424, 96).OnClick(hud.GoNextLevel);
        ResultCard.AddRestartAndLevels(card, hud.GameRestart, hud.GoMainMap);
        return holder.Add(
            new WinPanel
            {
                panel = panel,
                panelImage = backdrop,
                childObjects = [card.Transform],
                stars = marks,
            }
        );
    }

    /// <summary>The row of star slots; returns the hidden marks that pop into them.</summary>
    public static SceneObject?[] AddStars(UiRect card)
    {
        var row = card.AddChild("Stars").Sized(400, 130);
        var marks = new SceneObject?[Stars.Length];
        for (int i = 0; i < Stars.Length; i++)
        {
            var (x, y, size) = Stars[i];
            var slot = row.AddPicture(HudArt.Slot(Icons.Star))
                .Named($"StarHolder ({i + 1})")
                .Sized(size, size)
                .At(Anchor.Centre, x, y);
            var mark = slot.Rect.AddIcon(Icons.Star, size).Filling().Hidden();
            // PopIn scales the mark alone, so the outline in the slot keeps its full size
            // meanwhile.
            mark.Object.Add<PopIn>();
            marks[i] = mark.Object;
        }
        return marks;
    }
}

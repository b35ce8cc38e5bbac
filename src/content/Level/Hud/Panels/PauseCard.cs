/*
 * Builds the pause panel on the frame that ResultCard.Add supplies. No height is passed, so the
 * card is a column that grows with its contents, and the three buttons stack in the order of the
 * calls.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud.Panels;

internal static class PauseCard
{
    private const float ButtonWidth = 360;

    public static PausePanel AddTo(UiRect screen, GameUIManager hud)
    {
        var (holder, panel, backdrop, card) = ResultCard.Add(screen, "PausePanel", "hud_pause_title", 460);
        card.AddButton(Tone.Green, "hud_continue", Icons.Play, ButtonWidth, 96).OnClick(hud.ContinuePlay);
        card.AddButton(Tone.Blue, "hud_restart", Icons.Restart, ButtonWidth).OnClick(hud.GameRestart);
        card.AddButton(Tone.Red, "hud_levels", Icons.Map, ButtonWidth).OnClick(hud.GoMainMenu);
        // The component goes on the holder, not on the panel it hides, so its routines can still
        // run while the panel is hidden.
        return holder.Add(
            new PausePanel
            {
                panel = panel,
                panelImage = backdrop,
                childObjects = [card.Transform],
            }
        );
    }
}

using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud.Panels;

/// <summary>The endless mode's end: how many cars got across, and another go as the way on.</summary>
internal static class RecordCard
{
    public static RecordPanel AddTo(UiRect screen, GameUIManager hud)
    {
        var (holder, panel, backdrop, card) = ResultCard.Add(screen, "RecordPanel", "hud_record_title", 520);
        card.AddText("hud_record_caption", 30).Sized(420, 44);
        var well = card.AddPicture(Surfaces.Well).Sized(300, 110).Rect;
        well.AddIcon(Icons.Car, 84).At(Anchor.Left, 22, 2);
        // Starts empty: the score is written after it, and the words above are the caption.
        var score = well.AddHeading(size: 72).Filling(new(116, 8, 24, 4));

        RecordPanel? record = null;
        card.AddButton(Tone.Green, "hud_play_again", Icons.Restart, 424, 96)
            .OnClick(hud.GameRestart)
            .OnClick(() => record?.Reset());
        card.AddButton(
                Tone.Red,
                "hud_levels",
                Icons.Map,
                ResultCard.RowButtonWidth + 60,
                ResultCard.RowButtonHeight
            )
            .OnClick(hud.GoMainMenu);
        return record = holder.Add(
            new RecordPanel
            {
                panel = panel,
                panelImage = backdrop,
                childObjects = [card.Transform],
                scoreText = score,
            }
        );
    }
}

using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud.Panels;

/// <summary>What every result panel is made of: a holder that stays active, and under it the hidden panel.</summary>
/// <param name="Holder">Carries the panel's component, whose routines must run while the panel is hidden.</param>
/// <param name="Panel">Shown and hidden.</param>
/// <param name="Backdrop">Dims the level and keeps taps from it.</param>
/// <param name="Card">Scales in and out.</param>
internal sealed record ResultCard(SceneObject Holder, SceneObject Panel, Picture Backdrop, UiRect Card)
{
    public const float RowButtonWidth = 212;
    public const float RowButtonHeight = 80;

    private const float CardDrop = 24;

    /// <param name="height">Left out, the card is a column that takes its contents' height.</param>
    public static ResultCard Add(UiRect screen, string name, string titleKey, float width, float height = 0)
    {
        var holder = screen.AddChild(name);
        var panel = holder.AddChild("Panel");
        var backdrop = panel.AddPanelBackdrop();
        // A little below the middle, so that the ribbon stays clear of the counter.
        var card = panel.AddCard(width, height).At(Anchor.Centre, 0, -CardDrop).Titled(titleKey);
        if (height == 0)
            card.AsColumn(Theme.Gap, Cards.Padding);
        panel.Hidden();
        return new(holder.Object, panel.Object, backdrop, card);
    }

    /// <summary>The two lesser ways out, side by side: play the level again, or go back to the levels.</summary>
    public static UiRect AddRestartAndLevels(UiRect parent, Action restart, Action levels)
    {
        var row = parent.AddChild("Row").Sized(RowButtonWidth * 2 + Theme.Gap, RowButtonHeight).AsRow();
        row.AddButton(Tone.Blue, "hud_restart", Icons.Restart, RowButtonWidth, RowButtonHeight)
            .OnClick(restart);
        row.AddButton(Tone.Red, "hud_levels", Icons.Map, RowButtonWidth, RowButtonHeight).OnClick(levels);
        return row;
    }
}

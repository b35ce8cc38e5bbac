using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud;

/// <summary>The level's name board in the top left, with the words that its caption is made of.</summary>
internal static class LevelCaption
{
    public static void AddTo(UiRect top, GameUIManager hud)
    {
        var caption = top.AddSign(null, 290);
        caption.FontSize = 36;
        caption.Rect.Parent!.Named("LevelCaption").At(Anchor.TopLeft);
        hud.levelNumberText = caption;

        // Only their text is read, so they are kept running but not drawn.
        var words = top.AddChild("CaptionWords");
        hud.study_text = Source(words, "hud_tutorial");
        hud.standart_text = Source(words, "hud_level");
        hud.premium_level_text = Source(words, "hud_bonus_level");
    }

    private static Label Source(UiRect words, string key)
    {
        var label = words.AddText(key);
        label.Enabled = false;
        return label;
    }
}

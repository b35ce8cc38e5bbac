/*
 * Puts together the settings dialogue and returns its panel, which the caller opens and closes.
 * Each row only lays out controls and hands them to a component that does the work, so no state is
 * kept here. The language drawer links two of these parts: LanguageChooser returns it, and
 * DrawerCentring reads its offset to move the card.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.Menu;

/// <summary>The menu's settings: the sound, the language and the graphics quality. Every change is kept.</summary>
internal static class SettingsCard
{
    private const float Width = 560;
    /// <summary>
    /// Leaves 44 at each side, so a row is 472 wide.
    /// </summary>
    private const float RowWidth = Width - 2 * 44;
    private const float StepButton = 64;

    /// <summary>Of the quality bar, so that the lowest level still shows a little colour.</summary>
    private const float BarStub = 26;

    public static SettingsPanel AddTo(UiRect screen)
    {
        var settings = screen.AddDialogue<SettingsPanel>("menu_settings", Width);
        var card = settings.pannel;
        card.AddCloseButton().OnClick(() => settings.ShowPannel(false));

        card.AddSwitch("menu_sound", RowWidth).Object.Add<SoundSwitch>();
        var drawer = LanguageChooser.AddTo(card, RowWidth);
        // Half the reach keeps the pair centred: the drawer adds 466 on the right, so the card
        // moves 233 to the left.
        card.Object.Add(new DrawerCentring(card, drawer, LanguageChooser.Reach / 2));
        AddQuality(card);
        return settings;
    }

    private static void AddQuality(UiRect card)
    {
        card.AddText("menu_graphics", 26).Aligned(Anchor.Left).Sized(RowWidth, 34);
        var row = card.AddChild("Quality").Sized(RowWidth, StepButton + ButtonLookDepth);
        var lower = row.AddRoundButton(Tone.Blue, Icons.Back, StepButton).At(Anchor.Left);
        var higher = row.AddRoundButton(Tone.Blue, Icons.Next, StepButton).At(Anchor.Right);
        var groove = row.AddPicture(Surfaces.Groove).Sized(RowWidth - 2 * (StepButton + Theme.Gap), 52).Rect;
        // The room starts 26 further in than the groove's edge, and the bar inside reaches back by
        // the same 26. A level shrunk to no width therefore still shows a stub, and a full one
        // fills the groove. Change both insets together.
        var room = groove.AddChild("Room").Fill(new(4 + BarStub, 4, 4, 4));
        var level = room.AddChild("Level").Fill();
        level.AddPicture(Surfaces.Bar).Filling(new(-BarStub, 0, 0, 0));
        var name = groove.AddHeading(null, 28).Filling(new(12, 2));
        card.Object.Add(
            new MenuQualitySettings
            {
                levelName = name,
                fillProgress = level,
                increaseLevel = higher.Object.Add<PointerClickHandler>(),
                decreaseLevel = lower.Object.Add<PointerClickHandler>(),
            }
        );
    }

    /// <summary>A round button stands a little taller than it is wide.</summary>
    private const float ButtonLookDepth = 4;
}

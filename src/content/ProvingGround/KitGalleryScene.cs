/*
 * Lays out samples of the UI kit on one screen, a card of controls and a card of icons over a
 * painted landscape. Build makes the screen and a page of 1280 by 720, then hands each card to the
 * method that fills it. The controls are listed by hand, while the icons are found by reflection,
 * so a new public static field in Icons appears without a change here.
 */
using System.Reflection;
using Ferrovane.Content.Service;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Shows every piece of the UI kit until there are real screens to do so.</summary>
internal static class KitGalleryScene
{
    public const string Name = "KitGallery";

    public static void Build()
    {
        var screen = Screens.Create("Gallery");
        screen.Object.Add<QuitMenu>();
        new Mural("Landscape", Landscape.Draw).PaintOn(screen.AddChild("Landscape"));
        var page = screen.AddChild("Page").Sized(1280, 720);
        screen
            .AddRoundButton(Tone.Blue, Icons.Back, 76)
            .Named("Leave")
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .OnClick(() => SceneLoaderBase.SwithToFirstScene());
        page.AddHeading("gallery_title", 56).Sized(700, 80).At(Anchor.Top, y: -Theme.Margin);
        var stars = screen.AddPlaque(150).At(Anchor.TopRight, -Theme.Margin, -36);
        stars.AddIcon(Icons.Star, 80).At(Anchor.Left, -22, 3);
        stars.AddHeading(size: 34).Saying("128").Filling(new(56, 4, 16, 2));

        // The outer edges of the two cards lie equally far from the page's centre: 296 + 590 / 2 =
        // 591 on the left and 326 + 530 / 2 = 591 on the right.
        AddControls(page.AddCard(590, 470).At(Anchor.Centre, -296, -36).Titled("gallery_controls"));
        AddIcons(page.AddCard(530, 470).At(Anchor.Centre, 326, -36).Titled("gallery_icons"));
    }

    private static void AddControls(UiRect card)
    {
        card.AddButton(Tone.Green, "play_btn", Icons.Play, 246).At(Anchor.TopLeft, 42, -62);
        card.AddButton(Tone.Amber, "gallery_buy", Icons.Cart, 246).At(Anchor.TopRight, -42, -62);
        card.AddButton(Tone.Blue, "gallery_locked", Icons.Lock, 246)
            .At(Anchor.TopLeft, 42, -162)
            .IsInteractive = false;
        // Three round buttons of 76 with gaps of 10 take 248, about the width of the 246 button
        // above them.
        card.AddRoundButton(Tone.Red, Icons.Exit, 76).At(Anchor.TopRight, -214, -162);
        card.AddRoundButton(Tone.Blue, Icons.Gear, 76).At(Anchor.TopRight, -128, -162);
        card.AddMuteToggle(AudioToggle.Toggles.Music, 76).At(Anchor.TopRight, -42, -162);
        card.AddSwitch("gallery_lights", 246).At(Anchor.TopLeft, 44, -270).IsOn = true;
        card.AddSwitch("gallery_bells", 246).At(Anchor.TopRight, -42, -270);
        var progress = card.AddProgressBar(480).At(Anchor.Bottom, 12, 60);
        progress.Value = 0.65f;
        progress.Rect.AddIcon(Icons.Car, 72).At(Anchor.Left, -30, 4);
    }

    private static void AddIcons(UiRect card)
    {
        var grid = card.AddPicture(Surfaces.Well).Filling(new(36, 50, 36, 62)).Rect;
        grid.Object.Add(
            new GridLayout
            {
                CellSize = new(58),
                Spacing = new(4, 8),
                Columns = 7,
                Alignment = Anchor.Centre,
            }
        );
        // Fields and constants are found here, but properties are not. The cast sets the rule that
        // a public static field of Icons must hold an Icon.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
            grid.AddIcon((Icon)field.GetValue(null)!);
    }
}

/*
 * Lays out the UI kit's widgets on a single screen and offers it as one screenshot. Reading All
 * registers Build in the scene catalogue; Build paints the backdrop, adds the heading and star
 * plaque, and passes two titled cards to AddControls and AddIcons. The controls are placed by
 * hand, while the icons are found by reflection and arranged by a grid.
 */
using System.Reflection;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra.Audio;

namespace Ferrovane.Tools.Shots;

/// <summary>
/// Every piece of the UI kit on one screen, until the game's own screens show them all. The words are
/// samples, the same in every language.
/// </summary>
internal static class KitGallery
{
    private const string Name = "KitGallery";

    /// <summary>Sky over rolling meadows, which the kit's pieces are made to stand out on.</summary>
    private static readonly Mural Backdrop = new("Backdrop", (pen, half) =>
    {
        pen.Box(-half.X, -half.Y, half.X * 2, half.Y * 2, 0, new(Color.Hex(0x2F9BF0), Color.Hex(0xD8F3FF)));
        // The hills are painted over the sky from back to front, so the second, which starts
        // lower, covers the foot of the first.
        Hill(pen, half, half.Y * 0.3f, -0.5f, new(Color.Hex(0xA9DE8C), Color.Hex(0x8CCF7C)));
        Hill(pen, half, half.Y * 0.5f, 0.4f, new(Color.Hex(0x6CBE3F), Color.Hex(0x3E9A3C)));
    });

    public static IEnumerable<Shot> All
    {
        get
        {
            if (!SceneCatalogue.Contains(Name))
                SceneCatalogue.Add(Name, Build);
            return [new(Name, Name)];
        }
    }

    private static void Build()
    {
        var screen = Screens.Create("Gallery");
        Backdrop.PaintOn(screen.AddChild("Backdrop"));
        var page = screen.AddChild("Page").Sized(1280, 720);
        screen.AddRoundButton(Tone.Blue, Icons.Back, 76).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        page.AddHeading(size: 56).Saying("UI kit").Sized(700, 80).At(Anchor.Top, y: -Theme.Margin);
        var stars = screen.AddPlaque(150).At(Anchor.TopRight, -Theme.Margin, -36);
        stars.AddIcon(Icons.Star, 80).At(Anchor.Left, -22, 3);
        stars.AddHeading(size: 34).Saying("128").Filling(new(56, 4, 16, 2));

        // The cards are centred at -296 and 326, so they span -591 to -1 and 61 to 591: equal
        // outer edges with a gap of 62. A change of width needs a new offset to keep that.
        AddControls(Titled(page.AddCard(590, 470).At(Anchor.Centre, -296, -36), "Controls"));
        AddIcons(Titled(page.AddCard(530, 470).At(Anchor.Centre, 326, -36), "Icons"));
    }

    /// <summary>Ground up to a gentle rise that peaks at that share of the width from the middle.</summary>
    private static void Hill(Pen pen, Vector2 half, float y, float peak, Wash wash)
    {
        float top = y - half.Y * 0.25f;
        // The curve only reaches halfway to its control point. With y at 0.3 and peak at -0.5, the
        // crest is at -0.25 of half.X and 0.175 of half.Y, which is 0.125 above the ends.
        pen.Shape($"M{-half.X} {y}Q{peak * half.X} {top} {half.X} {y}V{half.Y}H{-half.X}Z", wash);
    }

    private static UiRect Titled(UiRect card, string title)
    {
        card.AddRibbon(null).Saying(title);
        return card;
    }

    private static void AddControls(UiRect card)
    {
        Button(Tone.Green, "Play", Icons.Play).At(Anchor.TopLeft, 42, -62);
        Button(Tone.Amber, "Buy", Icons.Cart).At(Anchor.TopRight, -42, -62);
        // This row is tight: the button covers 42 to 288 of the card's 590, and the three round
        // buttons, set 86 apart, begin at 300.
        Button(Tone.Blue, "Locked", Icons.Lock).At(Anchor.TopLeft, 42, -162).IsInteractive = false;
        card.AddRoundButton(Tone.Red, Icons.Exit, 76).At(Anchor.TopRight, -214, -162);
        card.AddRoundButton(Tone.Blue, Icons.Gear, 76).At(Anchor.TopRight, -128, -162);
        card.AddMuteToggle(AudioToggle.Toggles.Music, 76).At(Anchor.TopRight, -42, -162);
        Switch("Lights").At(Anchor.TopLeft, 44, -270).IsOn = true;
        Switch("Bells").At(Anchor.TopRight, -42, -270);
        var progress = card.AddProgressBar(480).At(Anchor.Bottom, 12, 60);
        progress.Value = 0.65f;
        progress.Rect.AddIcon(Icons.Car, 72).At(Anchor.Left, -30, 4);

        Button Button(Tone tone, string words, Icon icon)
        {
            var button = card.AddButton(tone, "", icon, 246);
            button.Object.Get<ButtonLook>().Caption!.Saying(words);
            return button;
        }

        Toggle Switch(string words)
        {
            var toggle = card.AddSwitch(null, 246);
            toggle.Object.FindBelow<Label>()!.Saying(words);
            return toggle;
        }
    }

    private static void AddIcons(UiRect card)
    {
        var grid = card.AddPicture(Surfaces.Well).Filling(new(36, 50, 36, 62)).Rect;
        // Seven columns take 7 × 58 + 6 × 4 = 430 across. Five rows, or 35 icons, take 322 in
        // height, and a sixth makes it 388 in a card 470 high.
        grid.Object.Add(
            new GridLayout
            {
                CellSize = new(58),
                Spacing = new(4, 8),
                Columns = 7,
                Alignment = Anchor.Centre,
            }
        );
        // A new public static field in Icons shows up here without further work, but one that
        // holds another type would make the cast throw. GetFields promises no order, so the places
        // of the icons are not fixed.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
            grid.AddIcon((Icon)field.GetValue(null)!);
    }
}

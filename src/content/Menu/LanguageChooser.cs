using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra.Localization;

namespace Ferrovane.Content.Menu;

/// <summary>
/// The language row of the settings: a button with the current flag and caption, and a drawer of flags that
/// slides out from under the card's right edge.
/// </summary>
internal static class LanguageChooser
{
    private const float DrawerWidth = 480;
    private const float ItemHeight = 64;
    private const float DrawerPadding = 26;

    /// <summary>Lets the drawer's edge tuck under the card's rim.</summary>
    private const float Tuck = 14;

    /// <summary>How far the drawer, once out, reaches past the card's right edge.</summary>
    public const float Reach = DrawerWidth - Tuck;

    /// <summary>Returns the drawer, whose offset is how far it is out.</summary>
    public static UiRect AddTo(UiRect card, float width)
    {
        var row = card.AddChild("Language").Sized(width, Theme.ButtonHeight);
        var button = row.AddButton(Tone.Blue, "", null, width, Theme.ButtonHeight).Named("LanguageButton");
        var look = button.Object.Get<ButtonLook>();
        var face = look.Face.Rect;
        var flag = face.AddPicture(Flags.English).At(Anchor.Left, 18);
        var arrow = face.AddPicture(Icons.Next.On(Tone.Blue)).Sized(44, 44).At(Anchor.Right, -16);
        look.Caption!.Filling(new(18 + flag.Rect.Size.X + 12, 4, 16 + 44 + 8, 2));

        var (drawer, items) = AddDrawer(card);
        var chooser = flag.Object.Add(
            new LangButton
            {
                lang_array = Flags.All,
                parentSettings = row.Object,
                toggles_parrent = items.Transform,
                toggle_template = LanguageItem(DrawerWidth - 2 * DrawerPadding - Lists.Trim),
                language_text = look.Caption,
            }
        );
        chooser.SpawnToggles();
        foreach (var item in items.Object.Children)
        {
            if (item.Find<LangToggle>() is { } toggle)
                item.FindChild("Name")!.Get<Label>().Text = LangButton.GetLangText(toggle.lang);
        }

        var sliding = drawer.Object.Add(
            new SlidingPanel
            {
                Rotator = arrow.Rect,
                slide_direction = new(1, 0),
                sliderDeuration = 0.3f,
            }
        );
        button.OnClick(sliding.ShowMenu);
        return drawer;
    }

    /// <summary>A window beside the card that shows the drawer only once it is out.</summary>
    private static (UiRect Drawer, UiRect Items) AddDrawer(UiRect card)
    {
        float height = 2 * ItemHeight + 10 + 24 + 2 * DrawerPadding + 8;
        var window = card.AddChild("LanguageWindow")
            .Sized(DrawerWidth + Surfaces.ShadowReach, height + 2 * Surfaces.ShadowReach)
            .At(Anchor.Right, DrawerWidth + Surfaces.ShadowReach - Tuck, 0)
            .Floating();
        window.Object.Add(new UiMask { ShowsShape = false });

        // Out of the window at rest: its right edge on the window's left one.
        var drawer = window.AddChild("Drawer");
        (drawer.AnchorMin, drawer.AnchorMax, drawer.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(1, 0.5f));
        drawer.ExtraSize = new(DrawerWidth + Surfaces.ShadowReach, height);
        var plate = drawer.AddCard(DrawerWidth, height).At(Anchor.Left);
        var list = plate.AddScrollList(DrawerWidth - 2 * DrawerPadding, height - 2 * DrawerPadding);
        list.Content.Object.Add<ToggleGroup>();
        return (drawer, list.Content);
    }

    private static Template LanguageItem(float width) => new("LanguageItem", root =>
        {
            var rect = root.Add<UiRect>().Sized(width, ItemHeight);
            rect.Object.Add(new Picture { Color = Color.Clear });
            var plate = rect.AddPicture(Surfaces.Pill).Filling();
            plate.Color = Theme.Paper;
            var flag = rect.AddPicture(Flags.English).At(Anchor.Left, 8);
            var tick = rect.AddIcon(Icons.Tick, 44).At(Anchor.Right, -8);
            rect.AddText(null, 24)
                .Named("Name")
                .Aligned(Anchor.Left)
                .Filling(new(8 + flag.Rect.Size.X + 10, 4, 8 + 44 + 6, 4));
            var toggle = root.Add(new Toggle { CheckMark = tick.Object });
            toggle.TintTarget = flag;
            root.Add<LangToggle>();
        });
}

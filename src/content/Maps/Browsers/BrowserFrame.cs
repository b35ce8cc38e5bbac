using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.Map;
using Tovra.Utility;

namespace Ferrovane.Content.Maps.Browsers;

/// <summary>
/// What both older level browsers stand on: a stretch of the maps' country with the line winding through where
/// the cards stand, and a top bar with the ways to the menu and to the train shop, and the browser's name.
/// </summary>
internal sealed record BrowserFrame(UiRect Screen, UiRect Body, MapButtons Buttons)
{
    /// <summary>Wider than the widest window, so that the country has no edge.</summary>
    private const float Length = 2000;

    /// <param name="stops">Where the line passes, from the middle of the screen, y up.</param>
    public static BrowserFrame Create(
        string name,
        string titleKey,
        MapPalette palette,
        IReadOnlyList<Vector2> stops,
        long seed
    )
    {
        var screen = Screens.Create(name);
        var land = screen.AddChild("Land");
        (land.AnchorMin, land.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
        (land.ExtraSize, land.Offset) = (new(Length, 0), Vector2.Zero);
        List<Vector2> along = [.. stops.Select(stop => stop + new Vector2(Length / 2, 0))];
        var scenery = new MapScenery(new TrackPath(along, Length), palette, along, seed);
        MapStrip.Paint(land, scenery, Length);

        var body = screen.AddChild("Body");
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var bar = safe.AddChild("Bar").Fill(new(Theme.Margin));
        var home = bar.AddRoundButton(Tone.Blue, Icons.Home, 84).At(Anchor.TopLeft);
        var garage = bar.AddRoundButton(Tone.Amber, Icons.Train, 84).At(Anchor.TopRight);
        bar.AddSign(titleKey, 330).Rect.Parent!.Named("Title").At(Anchor.Top);

        var buttons = screen.Object.Add(new MapButtons { menuButton = home });
        garage.OnClick(buttons.GotoGarage);
        screen.Object.Add(new BackKey { leave = buttons.GoToMenu });
        return new(screen, body, buttons);
    }
}

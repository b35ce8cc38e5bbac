using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.UI.LinearMap;
using Tovra;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Ferrovane.Content.Maps;

/// <summary>
/// What both maps are made of: the country that scrolls sideways under the pointer and the wheel, and over it
/// a top bar with the way back to the menu and the map's name. The bottom middle is left to the banner.
/// </summary>
/// <param name="Strip">Items go here, placed from its left end and its middle.</param>
/// <param name="Bar">The top bar, inside the safe area.</param>
internal sealed record MapFrame(
    UiRect Screen,
    UiRect Strip,
    UiRect Bar,
    ScrollView Scroll,
    LevelMapTweaker Tweaker
)
{
    public static MapFrame Create(string name, string titleKey, MapScenery scenery, float length)
    {
        var screen = Screens.Create(name);
        var viewport = screen.AddChild("Viewport");
        viewport.Object.Add(new Picture { Color = Color.Clear });
        var strip = viewport.AddChild("Strip");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Vector2.Zero, Vector2.UnitY, new(0, 0.5f));
        (strip.ExtraSize, strip.Offset) = (new(length, 0), Vector2.Zero);
        MapStrip.Paint(strip, scenery, length);
        var scroll = viewport.Object.Add(new ScrollView { Content = strip, ScrollsHorizontally = true });
        var tweaker = viewport.Object.Add(new LevelMapTweaker { levelsMapScrollRect = scroll });

        var bar = AddHomeBar(screen);
        bar.AddSign(titleKey, 330).Rect.Parent!.Named("Title").At(Anchor.Top);
        return new(screen, strip, bar, scroll, tweaker);
    }

    /// <summary>The top bar inside the safe area, whose home button leads back to the menu, as the back key does.</summary>
    public static UiRect AddHomeBar(UiRect screen)
    {
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var bar = safe.AddChild("Bar").Fill(new(Theme.Margin));
        var back = screen.Object.Add(new SwitchBackToScene { target_scene = Scenes.MainMenu });
        back.Enabled = false;
        screen.Object.Add(new BackKey { leave = back.Action });
        bar.AddRoundButton(Tone.Blue, Icons.Home, 84).At(Anchor.TopLeft).OnClick(back.Action);
        return bar;
    }

    /// <summary>The hand of the idle hint, pointing with its tip at its object's place. It beckons while it shows.</summary>
    public SceneObject AddFinger()
    {
        var finger = Strip.AddChild("Finger").Sized(0, 0);
        // Points at the lower right of what it shows, leaving the middle in view.
        finger.AddPicture(MapArt.Finger).At(Anchor.Centre, 70, -78);
        finger.Object.Add(new ButtonPulsationAnimation { _targetScale = 1.15f, _durationDelay = 0.4f });
        return finger.Hidden().Object;
    }
}

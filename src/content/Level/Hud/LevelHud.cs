using Ferrovane.Content.Level.Hud.Panels;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Ferrovane.Content.Level.Hud;

/// <summary>
/// A crossing level's HUD and its result panels, in the camera's space so that things can fly from the world
/// to the counter. The top edge holds everything; the bottom is left to the banner.
/// </summary>
public static class LevelHud
{
    public const string DamageFlashName = "DamageFlash";

    public const string TopName = "Top";

    /// <summary>Place the camera first: the HUD hangs at the depth of the ground in the middle of its view.</summary>
    /// <param name="ownPanels">False leaves out the star timer, the pause button and the result panels, for a level that brings its own.</param>
    public static GameUIManager Build(Camera camera, bool ownPanels = true)
    {
        var screen = Screens.Create("LevelHud");
        var canvas = screen.Object.Get<UiCanvas>();
        (canvas.Space, canvas.Camera, canvas.Distance) = (CanvasSpace.Camera, camera, GroundDepth(camera));

        var hud = screen.Object.Add<GameUIManager>();
        DamageFlash.AddTo(screen);
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var top = safe.AddChild(TopName).Fill(new(Theme.Margin));
        LevelCaption.AddTo(top, hud);
        LivesRow.AddTo(top);
        CarCounterGauge.AddTo(top, hud);
        if (!ownPanels)
            return hud;
        StarTimerGauge.AddTo(top, hud);
        top.AddRoundButton(Tone.Blue, Icons.Pause, 80).At(Anchor.TopRight).OnClick(hud.GamePause);

        hud.pause_Panel = PauseCard.AddTo(screen, hud);
        hud.win_Panel = WinCard.AddTo(screen, hud);
        hud.lose_Panel = LoseCard.AddTo(screen, hud);
        hud.recordPanel = RecordCard.AddTo(screen, hud);
        return hud;
    }

    /// <summary>The top edge, where the level's gauges and its pause button stand.</summary>
    public static UiRect TopOf(GameUIManager hud) =>
        hud.Object.FindChild("SafeArea")!.FindChild(TopName)!.Get<UiRect>();

    /// <summary>The full-screen image that a crash flashes, transparent at rest.</summary>
    public static Picture DamageFlashOf(GameUIManager hud) =>
        hud.Object.FindChild(DamageFlashName)!.Get<Picture>();

    /// <summary>Where the middle of the view meets the ground, so that what flies to the HUD keeps its size.</summary>
    private static float GroundDepth(Camera camera)
    {
        const float Fallback = 10;
        var forward = camera.Transform.Forward;
        float depth = forward.Y < -0.05f ? camera.Transform.Position.Y / -forward.Y : Fallback;
        return float.IsFinite(depth) && depth > camera.Near ? MathF.Min(depth, camera.Far * 0.9f) : Fallback;
    }
}

using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud;

/// <summary>A red glow over the whole screen that a crash flashes. Transparent at rest, and never in the way of a tap.</summary>
internal static class DamageFlash
{
    public static Picture AddTo(UiRect screen) =>
        screen
            .AddChild(LevelHud.DamageFlashName)
            .Object.Add(
                new Picture
                {
                    Sprite = HudArt.Vignette,
                    Color = Color.White with { A = 0 },
                    BlocksPointer = false,
                }
            );
}

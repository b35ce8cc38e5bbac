using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Hud;

/// <summary>A crossing level's HUD and its result panels, in the camera's space.</summary>
public static class LevelHud
{
    public static GameUIManager Build(Camera camera) => throw new NotImplementedException();
}

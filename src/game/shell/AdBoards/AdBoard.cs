using Ferrovane.Engine.Graphics;

/// <summary>A board in the scenery on which the advertising SDK may put its pictures. It has its own until then.</summary>
public sealed class AdBoard : Component
{
    public SpriteView? face;
}

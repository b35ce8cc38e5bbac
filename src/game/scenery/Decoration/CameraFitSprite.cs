using Ferrovane.Engine.Graphics;

/// <summary>Sizes its orthographic camera to a sprite when it is created.</summary>
public sealed class CameraFitSprite : Component
{
    public enum FitType
    {
        /// <summary>The sprite covers the whole view.</summary>
        Full = 0,

        /// <summary>The sprite's width fills the view.</summary>
        Horizontal = 1,

        /// <summary>The sprite's height fills the view.</summary>
        Vertical = 2,
    }

    public SpriteView? m_Sprite;
    public FitType m_FitType;
    public Camera? m_Camera;

    /// <summary>The camera's half height for a sprite of these half extents on a screen of this aspect.</summary>
    public static float HalfHeightFor(FitType fit, Vector2 halfExtents, float screenAspect)
    {
        float ratio = halfExtents.X / halfExtents.Y / screenAspect;
        return fit switch
        {
            FitType.Vertical => halfExtents.Y,
            FitType.Horizontal => ratio * halfExtents.Y,
            _ => ratio > 1 ? halfExtents.Y : ratio * halfExtents.Y,
        };
    }

    protected override void OnCreated()
    {
        m_Camera ??= Object.Find<Camera>();
        if (m_Sprite.IsMissing() || m_Camera.IsMissing())
            return;
        var scale = m_Sprite.Transform.Scale;
        var halfExtents = m_Sprite.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / 2;
        if (halfExtents.Y > 0)
            m_Camera.HalfHeight = HalfHeightFor(m_FitType, halfExtents, Display.Aspect);
    }
}

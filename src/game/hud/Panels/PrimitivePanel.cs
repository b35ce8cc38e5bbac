using Ferrovane.Engine.UI;

/// <summary>A result panel that scales in over a dimmed backdrop.</summary>
public abstract class PrimitivePanel : Component
{
    public SceneObject? panel;

    /// <summary>What scales in and out.</summary>
    public List<Transform> childObjects = [];

    /// <summary>The dimmed backdrop.</summary>
    public Picture? panelImage;

    public SceneObject? Panel => panel;

    public virtual void SwitchHidePanel(bool value) => throw new NotImplementedException();
}

namespace Ferrovane.Engine.UI;

/// <summary>Sizes or places rectangles whenever <see cref="Layouts"/> settle.</summary>
public abstract class LayoutRule : UiComponent
{
    /// <param name="axis">0 for x, 1 for y.</param>
    internal abstract void Apply(int axis);

    protected override void OnEnabled() => Layouts.Enlist(this);

    protected override void OnDisabled() => Layouts.Dismiss(this);

    /// <summary>What an object's own layout, or else its text or picture, asks for; null when it has neither.</summary>
    private protected static float? ContentLength(SceneObject sceneObject, int axis) =>
        sceneObject.FindEnabled<Layout>()?.PreferredLength(axis)
        ?? sceneObject.FindEnabled<IPreferredSize>()?.PreferredSize[axis];
}

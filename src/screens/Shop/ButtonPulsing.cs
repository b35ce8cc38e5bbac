/*
 * Starts one endless tween on the first frame, which takes the button's scale to finalScale and
 * back.
 */
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Game.Scripts.Shop;

/// <summary>Swells and shrinks a button for as long as it lives.</summary>
public sealed class ButtonPulsing : Component
{
    public Button? button;
    public float delay;
    public float animationTime = 0.5f;
    /// <summary>
    /// At the default, a button already at scale one shows no movement.
    /// </summary>
    public Vector3 finalScale = Vector3.One;

    protected override void OnCreated() => button ??= Object.Find<Button>();

    protected override void OnFirstFrame()
    {
        if (button.Exists())
            button.Transform.ScaleTo(finalScale, animationTime).BackAndForth(Tween.Forever).After(delay);
    }
}

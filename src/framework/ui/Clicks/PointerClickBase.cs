using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Acts on clicks on its object, unless a control on that object is switched off.</summary>
public abstract class PointerClickBase : Component, IClickListener
{
    protected Control? selectable { get; private set; }

    public virtual void OnClicked(PointerEventData pointer)
    {
        if (selectable.IsMissing() || selectable.TakesInput)
            Click(pointer);
    }

    public abstract void Click(PointerEventData eventData);

    protected override void OnCreated() => selectable = Object.Find<Control>();
}

using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Opens a web page on a click. Without an address it hides its object.</summary>
public abstract class LinkButton : PointerClickBase
{
    protected abstract string Address { get; }

    public override void Click(PointerEventData eventData) => Phone.OpenLink(Address);

    protected override void OnFirstFrame()
    {
        if (string.IsNullOrEmpty(Address))
            Object.Active = false;
    }
}

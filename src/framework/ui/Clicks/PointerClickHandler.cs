using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Turns clicks on its object into an event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEventData>? click;

    public PointerClickHandler OnClick(Action<PointerEventData> click)
    {
        this.click += click;
        return this;
    }

    public override void Click(PointerEventData eventData) => click?.Invoke(eventData);
}

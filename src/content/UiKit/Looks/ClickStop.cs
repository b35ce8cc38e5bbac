using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>Keeps a click on a card from rising to the backdrop, which would close the card.</summary>
internal sealed class ClickStop : Component, IClickListener
{
    void IClickListener.OnClicked(PointerEventData pointer) { }
}

namespace Ferrovane.Engine.UI;

public sealed class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code, even while the player could not.</summary>
    public void Click() => Guarded.Raise(Clicked);

    /// <summary>Removes every handler of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    void IClickListener.OnClicked(PointerEventData pointer)
    {
        if (TakesInput)
            Click();
    }
}

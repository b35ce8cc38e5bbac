using Tovra;

/// <summary>The shop's back key: it closes the card on top when one is open, and otherwise leaves for the menu.</summary>
public sealed class ShopBackKey : Component
{
    public PurchaseController? award;
    public ShopPanelNoMoney? noMoney;

    /// <summary>The way back to the menu, whose own key listener is kept switched off.</summary>
    public Action? leave;

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key != KeyCode.Escape)
            return;
        // The no-money card lies over the award card.
        if (noMoney.OrNull() is { PanelNoMoneyObj.Active: true } card)
            card.ButtonOK();
        else if (award.OrNull() is { PurchasePanel.Active: true } offer)
            offer.HidePanel();
        else
            leave?.Invoke();
    }
}

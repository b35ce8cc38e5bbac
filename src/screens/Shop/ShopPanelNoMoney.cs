using Ferrovane.Engine.UI;
using Tovra.Localization;

/// <summary>Tells the player that the wallet is short of the price.</summary>
public sealed class ShopPanelNoMoney : Component
{
    public const string TextKey = "noMoney";

    public static ShopPanelNoMoney? instance;

    public UIPanelAlign? uIPanelAlign;
    public SceneObject? PanelNoMoneyObj;

    public void ShowPanel()
    {
        if (PanelNoMoneyObj.Exists())
            PanelNoMoneyObj.Active = true;
        if (uIPanelAlign.Exists())
        {
            // From its hidden place each time, so that it slides in again after a quick close.
            uIPanelAlign.Rect.Offset = uIPanelAlign.Rect.Offset with { Y = uIPanelAlign.deltaStepHide };
            uIPanelAlign.ShowPanel();
        }
    }

    public void ButtonOK()
    {
        uIPanelAlign.OrNull()?.HidePanel();
        if (PanelNoMoneyObj.Exists())
            PanelNoMoneyObj.Active = false;
    }

    protected override void OnCreated()
    {
        instance = this;
        uIPanelAlign = Object.FindBelow<UIPanelAlign>(includeInactive: true);
        foreach (var part in Object.SelfAndDescendants(includeInactive: true))
        {
            switch (part.Name)
            {
                case "ButtonOK" when part.Find<Button>() is { } ok:
                    ok.Clicked += ButtonOK;
                    break;
                case "PanelNoMoneyObj":
                    PanelNoMoneyObj = part;
                    break;
                // Kept in the current language, also when the shop is the first scene and the texts come later.
                case "TextNotEnoughMoney" when part.Find<Label>() is not null:
                    part.GetOrAdd<LanguageTextKey>().text_key = TextKey;
                    break;
            }
        }
    }
}

using Tovra;

public partial class ShopController
{
    public const string TrainNamePrefix = "shop_train_";
    private const float CountSeconds = 1;

    /// <summary>Buys the shown train, when it is not the player's yet and the wallet holds its price.</summary>
    public virtual void OnButtonBuy()
    {
        if (Shown is not { } train || train.IsAvailable())
            return;
        int wallet = StarWallet.Stars;
        if (wallet < train.price)
        {
            OnNotEnoughStars?.Invoke();
            return;
        }
        StarWallet.Save(wallet - train.price);
        train.BuySaveMe();
        RefreshTexts();
        // From the stored wallet: the label may still be counting, or show a debugging count.
        if (TextStars.Exists())
            StarsPurchaseController.TextAmountAnimation(
                TextStars,
                wallet,
                wallet - train.price,
                CountSeconds
            );
    }

    /// <summary>The panel of the shown train.</summary>
    public void RestartTrains()
    {
        if (Shown?.IsItemUnlocked() == true)
            Show(Play_btn, false);
        RefreshTexts();
    }

    /// <summary>The name; then either the price, the padlock and the buy, or the mark of a train that is the player's.</summary>
    public void RefreshTexts()
    {
        var train = Shown;
        bool isForSale = train is not null && !train.IsAvailable();
        if (TextName.Exists())
            TextName.Text = train is null
                ? ""
                : LocalizationManager.GetString(TrainNamePrefix + train.Object.Name);
        if (TextPrice.Exists())
            TextPrice.Text = isForSale ? train!.price.ToString() : "";
        Show(imageStar, isForSale);
        Show(buttonPurchased, isForSale);
        Show(buttonBuy, isForSale);
        Show(lockImage, isForSale && train!.typePrice == ShopItemParams.TypePrice.Premium);
        Show(standartLock, isForSale && train!.typePrice == ShopItemParams.TypePrice.Standart);
        if (ownedBadge.Exists())
            ownedBadge.Active = train is not null && !isForSale;
        Show(buttonPrev, list_Items.Count > 1);
        Show(buttonNext, list_Items.Count > 1);
    }

    private static void Show(Component? part, bool show)
    {
        if (part.Exists())
            part.Object.Active = show;
    }
}

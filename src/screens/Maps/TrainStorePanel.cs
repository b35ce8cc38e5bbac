/*
 * Runs the card where a train is unlocked. A tap on a train item raises its OnClick, which
 * OpenBuyTrainStore answers by showing either the check mark or the price. BuyTrain is attached to
 * the button only when the star count reaches the price; it saves the unlock and marks the item.
 * The count comes from the map's StarsPanel, which has to be filled before a card opens.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.Map;

namespace Game.UI.LinearMap;

/// <summary>
/// Shows a train that the map's stars unlock, with its price or its check mark. The price is a threshold on the
/// stars won in levels: unlocking spends none.
/// </summary>
public sealed class TrainStorePanel : Component
{
    private const float OutOfReachAlpha = 0.75f;

    public Button buyTrainButton = null!;

    /// <summary>Fades while the train is out of reach.</summary>
    public Visual? buyTrainButtonImage;

    /// <summary>The price row.</summary>
    public SceneObject starsPanel = null!;
    public Label countStarsText = null!;
    public SceneObject isBuyCheckMark = null!;
    public Picture trainPreviewImage = null!;
    public SceneObject panel = null!;
    public List<LevelItemBuy> buyTrainItems = [];
    public StarsPanel mainStarsPanel = null!;

    private LevelItemBuy? _openedLevelItemBuy;
    private int _trainId;

    public static event Action? OnTrainStoreOpened;
    public static event Action? OnTrainStoreClosed;

    public void OpenBuyTrainStore(LevelItemBuy openedItemBuy)
    {
        panel.Active = true;
        OnTrainStoreOpened?.Invoke();
        SetImageTrain(openedItemBuy.imageTrain);
        // A listener left from an earlier train would unlock that one.
        buyTrainButton.Clicked -= BuyTrain;
        // Unlocked already: with the listener gone and the button hidden, the remembered item and
        // id are not needed, so they stay as they were.
        if (openedItemBuy.isBuying)
        {
            SetTrainPurchaseUIActive(false);
            return;
        }
        (_openedLevelItemBuy, _trainId) = (openedItemBuy, openedItemBuy.idButtonTrain);
        starsPanel.Active = true;
        isBuyCheckMark.Active = false;
        int stars = mainStarsPanel.CurrentCountStars;
        countStarsText.Text = $"{stars}/{openedItemBuy.needStars}";
        // With a price of 10, 12 stars show 12/10 and a working button, while 8 show 8/10 and a
        // faded one that takes no taps.
        bool isInReach = stars >= openedItemBuy.needStars;
        if (isInReach)
            buyTrainButton.Clicked += BuyTrain;
        buyTrainButton.IsInteractive = isInReach;
        buyTrainButtonImage?.Color = Color.White with { A = isInReach ? 1 : OutOfReachAlpha };
        SetTrainPurchaseUIActive(true);
    }

    public void CloseBuyTrainStore()
    {
        OnTrainStoreClosed?.Invoke();
        panel.Active = false;
        buyTrainButton.ClearListeners();
    }

    public void BuyTrain()
    {
        // Relies on being attached only for a train in reach. The saved flag is what the map reads
        // back the next time it opens.
        LevelsBuffer.SaveLevelBuyTrain(_trainId);
        if (_openedLevelItemBuy is { } item)
        {
            item.isBuying = true;
            item.SwitchPulsing(false);
        }
        SetTrainPurchaseUIActive(false);
    }

    public void SetImageTrain(Sprite? trainSprite) => trainPreviewImage.Sprite = trainSprite;

    public void SetTrainPurchaseUIActive(bool active)
    {
        // The price row and the button appear together, the check mark in their place.
        starsPanel.Active = active;
        isBuyCheckMark.Active = !active;
        buyTrainButton.Object.Active = active;
    }

    protected override void OnEnabled()
    {
        foreach (var item in buyTrainItems)
            item.OnClick += OpenBuyTrainStore;
    }

    protected override void OnDisabled()
    {
        foreach (var item in buyTrainItems)
        {
            if (item.Exists())
                item.OnClick -= OpenBuyTrainStore;
        }
    }
}

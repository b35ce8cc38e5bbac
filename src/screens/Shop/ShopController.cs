using Ferrovane.Engine.UI;
using MainMapLevels;
using Tovra;
using Tovra.Audio;

/// <summary>
/// A carousel of the trains that can be bought, each shown by two copies that face each other, and the buy of
/// the shown one for stars from the <see cref="StarWallet"/>. A scene places a subclass that knows its anchors.
/// </summary>
public partial class ShopController : Component
{
    public const string Music = "music_Ferrovane2Loop";
    private const float MusicVolume = 0.5f;

    /// <summary>Not read here: the scene opens the award panel itself.</summary>
    public StarsPurchaseController? PurchaseController;
    public List<SceneObject> list_SrcItems = [];

    /// <summary>The carousel's copies; the same index in the second list is the mirrored twin.</summary>
    public List<ShopItemParams> list_Items = [];
    public List<ShopItemParams> list_Items__invert = [];

    /// <summary>The resource folder of the train templates.</summary>
    public string srcFolder = "";

    public Transform? trBefore;
    public Transform? trCenter;
    public Transform? trAfter;
    public Transform? trBefore_invert;
    public Transform? trCenter_invert;
    public Transform? trAfter_invert;

    /// <summary>The index of the shown train.</summary>
    public int currentSelectorCounter;

    public Label? TextStars;
    public Label? TextPrice;
    public Picture? imageStar;
    public Button? buttonBuy;
    public Button? buttonPrev;
    public Button? buttonNext;
    public Button? buttonMenu;

    /// <summary>The offer to buy, shown with a train that is still to be bought.</summary>
    public Button? buttonPurchased;
    public Button? Play_btn;

    /// <summary>The padlock of a premium train.</summary>
    public Picture? lockImage;

    /// <summary>The padlock of a standard train.</summary>
    public Picture? standartLock;

    /// <summary>Shown with a train that is the player's.</summary>
    public SceneObject? ownedBadge;

    /// <summary>The shown train's name, by the key "shop_train_" and its template's name.</summary>
    public Label? TextName;

    /// <summary>The buy was pressed with too few stars in the wallet.</summary>
    public event Action? OnNotEnoughStars;

    /// <summary>The shown train's copy; null in a shop with nothing to sell.</summary>
    public ShopItemParams? Shown =>
        currentSelectorCounter >= 0 && currentSelectorCounter < list_Items.Count
            ? list_Items[currentSelectorCounter]
            : null;

    public virtual void InitShop()
    {
        foreach (var template in Resources.InFolder<Template>(srcFolder))
        {
            if (ShopOf(template) is not { isUnlockedByDefault: false })
                continue;
            list_Items.Add(Copy(template, trBefore, -90));
            list_Items__invert.Add(Copy(template, trBefore_invert, 90));
        }
        if (list_Items.Count > 0)
            Enter(0, trBefore, trBefore_invert);
        if (TextStars.Exists())
            TextStars.Text = StarWallet.Stars.ToString();
    }

    public virtual void InitMovePoses() => throw new NotImplementedException();

    public virtual void InitButtons()
    {
        buttonPrev?.Clicked += () => OnButtonNext(false);
        buttonNext?.Clicked += () => OnButtonNext(true);
    }

    public virtual void InitSpecialParams() => throw new NotImplementedException();

    public void OnButtonMenu() => SceneLoader.SwitchToScene(Scenes.MainMenu);

    /// <summary>The templates free from the start, then the standard ones by price, then the premium ones.</summary>
    public static List<Template> SortTrains(List<Template> valueList)
    {
        var free = valueList.Where(each => ShopOf(each)?.isUnlockedByDefault == true);
        var others = valueList.Where(each => ShopOf(each)?.isUnlockedByDefault == false).ToList();
        var standard = others
            .Where(each => ShopOf(each)!.typePrice == ShopItemParams.TypePrice.Standart)
            .OrderBy(each => ShopOf(each)!.price);
        var premium = others.Where(each => ShopOf(each)!.typePrice == ShopItemParams.TypePrice.Premium);
        return [.. free, .. standard, .. premium];
    }

    protected override void OnCreated()
    {
        InitMovePoses();
        InitShop();
        InitButtons();
        InitSpecialParams();
    }

    protected override void OnFirstFrame()
    {
        AudioControllerBase.PlayMusic(Music, MusicVolume, loop: true);
        RestartTrains();
    }

    protected override void OnEnabled()
    {
        Swiper.Swipe_Left += OnSwipe;
        Swiper.Swipe_Right += OnSwipe;
    }

    protected override void OnDisabled()
    {
        Swiper.Swipe_Left -= OnSwipe;
        Swiper.Swipe_Right -= OnSwipe;
    }

    protected override void OnFrame() => UpdateMove();

    private static ShopItemParams? ShopOf(Template template) =>
        template.Sample.FindBelow<ShopItemParams>(includeInactive: true);

    private static ShopItemParams Copy(Template template, Transform? at, float yaw)
    {
        var copy = template.Spawn(at?.Position ?? Vector3.Zero, Quaternion.Identity);
        copy.Transform.LocalAngles = new(0, yaw, 0);
        copy.Name = template.Name;
        return copy.FindBelow<ShopItemParams>(includeInactive: true)!;
    }

    /// <summary>A swipe over an open panel is meant for the panel.</summary>
    private void OnSwipe(bool value)
    {
        if (!IsPanelOpen())
            OnButtonNext(value);
    }

    private bool IsPanelOpen() =>
        PurchaseController?.PurchasePanel is { IsActiveInScene: true }
        || ShopPanelNoMoney.instance?.PanelNoMoneyObj is { IsActiveInScene: true };
}

using Ferrovane.Engine.Graphics;

namespace Game.UI.LinearMap;

/// <summary>A train that the stars earned in levels unlock. A tap opens the train store whatever its look.</summary>
public sealed class LevelItemBuy : LevelItem
{
    public bool isBuying;
    public int idButtonTrain;
    public int needStars;
    public Sprite? imageTrain;

    public event Action<LevelItemBuy>? OnClick;

    /// <summary>The train is unlocked already.</summary>
    public bool IsBuying
    {
        get => isBuying;
        set => isBuying = value;
    }

    public int IdButtonTrain
    {
        get => idButtonTrain;
        set => idButtonTrain = value;
    }

    public int NeedStarsToBuy
    {
        get => needStars;
        set => needStars = value;
    }

    public Sprite? ImageTrain
    {
        get => imageTrain;
        set => imageTrain = value;
    }

    public override void ClickButtonAction() => OnClick?.Invoke(this);

    public bool IsCanBuyTrain() =>
        LevelController.Instance.OrNull()?.StarsPanel.CurrentCountStars >= needStars;
}

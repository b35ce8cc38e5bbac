using Game.Scripts.Map;

/// <summary>The shop data that every train template carries.</summary>
public sealed class ShopItemParams : Component
{
    /// <summary>Stars needed.</summary>
    public int price;

    /// <summary>The train's shop identifier.</summary>
    public int ID;
    public TypePrice typePrice;
    public Transform? currentTargetPos;
    public bool isUnlockedByDefault;

    /// <summary>0 to 1: how likely the model fills a slot of a level's train pool.</summary>
    public float probability;

    public enum TypePrice
    {
        Standart = 0,
        Premium = 1,
    }

    /// <summary>Bought; a train that is free from the start does not count.</summary>
    public bool IsItemUnlocked() => LevelsBuffer.GetLevelBuyTrain(ID) == 1;

    /// <summary>Either bought or free from the start: it may run in the levels.</summary>
    public bool IsAvailable() => isUnlockedByDefault || IsItemUnlocked();

    public void BuySaveMe() => LevelsBuffer.SaveLevelBuyTrain(ID);
}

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
}

namespace Game.UI.LinearMap;

/// <summary>A premium level's item. Such a level is an ordinary one that opens in level order.</summary>
public sealed class LevelItemPremium : LevelItemStandard { }

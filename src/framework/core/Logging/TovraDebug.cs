namespace Tovra.Utility;

/// <summary>The channels of the debug log.</summary>
public enum TovraDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}

using Ferrovane.Engine.UI;

namespace Ferrovane.Device;

/// <summary>Canvases that belong to no scene and lie over all of the game's, the fade included.</summary>
internal static class DeviceCanvas
{
    public const int FullScreenOrder = int.MaxValue;
    public const int BannerOrder = FullScreenOrder - 1;

    public static UiRect Create(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.KeepAcrossScenes();
        return root.Add(new UiCanvas { SortOrder = sortOrder }).Rect;
    }
}

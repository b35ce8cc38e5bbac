using Ferrovane.Engine.UI;

namespace Tovra.Utility;

/// <summary>Shows its plug while the device is offline.</summary>
public sealed class NoInternetPlug : Component, IPressListener
{
    public SceneObject? plug;

    /// <summary>Only where the assets come from a server.</summary>
    public bool forAssetBundlesOnly;

    private Routine? refreshing;

    /// <summary>An offline plug keeps the press to itself, so that nothing behind it acts on it.</summary>
    public void OnPressed(PointerEventData pointer) { }

    protected override void OnEnabled()
    {
        if (forAssetBundlesOnly && !TovraSettings.AllowedAssetBundles())
            return;
        Refresh();
        refreshing = this.InvokeRepeating(Refresh, 1);
    }

    protected override void OnDisabled()
    {
        DelayedCallHandler.StopDelayedCall(refreshing);
        refreshing = null;
    }

    private void Refresh()
    {
        if (plug.Exists())
            plug.Active = !Phone.IsOnline;
    }
}

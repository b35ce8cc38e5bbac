namespace Tovra;

/// <summary>Follows the screen fade once it is given to <see cref="ServiceFade.AddReceiver"/>.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}

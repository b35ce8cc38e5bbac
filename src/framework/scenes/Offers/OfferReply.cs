namespace Tovra.SceneManagement;

public enum OfferReply
{
    Skipped = 0,

    /// <summary>The offer has redirected the transition to its own scene.</summary>
    ShownNoAds = 1,

    /// <summary>The offer has put a full-screen ad on the screen; the transition waits until it is gone.</summary>
    ShowWithAds = 2,
}

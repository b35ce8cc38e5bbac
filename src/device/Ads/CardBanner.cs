/*
 * Shows safety cards in turn, in a strip of fixed size on a canvas of its own. The canvas is
 * visible only while the banner is active and its provider is ready. Refresh works this out and
 * must be called when either changes, as the IsActive setter, FinishLoading and CardProvider do.
 * Becoming visible starts TakeTurns, which replaces the strip and raises Seen for each card.
 */
using System.Collections;
using Ferrovane.Content.SafetyCards;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra.ADS.Mediation;

namespace Ferrovane.Device.Ads;

internal sealed class CardBanner : IBanner
{
    private readonly IAdProvider provider;
    private readonly AdPreferences preferences;
    private readonly BannerSize size;
    private readonly Dealer dealer = new();
    private readonly UiCanvas canvas = DeviceCanvas
        .Create("SafetyBanner", DeviceCanvas.BannerOrder)
        .Object.Get<UiCanvas>();
    private UiRect? strip;

    public CardBanner(IAdProvider provider, AdPreferences preferences, BannerSize size)
    {
        (this.provider, this.preferences, this.size) = (provider, preferences, size);
        Refresh();
    }

    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action<AdImpression>? Seen;

    public bool IsReady => provider.IsReady(AdKind.Banner);
    public Vector2 SizeInPixels => new Vector2(size.Width, size.Height) * canvas.PixelsPerUnit;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Setting it to undefined leaves the banner where it is.</summary>
    public BannerPosition Position
    {
        get;
        set
        {
            if (value != BannerPosition.Undefined)
                field = value;
            // There is no strip before the first card is dealt; TakeTurns places that one itself.
            strip?.At(Place);
        }
    } = BannerPosition.BottomCenter;

    private Anchor Place =>
        Position switch
        {
            BannerPosition.TopLeft => Anchor.TopLeft,
            BannerPosition.TopCenter => Anchor.Top,
            BannerPosition.TopRight => Anchor.TopRight,
            BannerPosition.MiddleLeft => Anchor.Left,
            BannerPosition.MiddleCenter => Anchor.Centre,
            BannerPosition.MiddleRight => Anchor.Right,
            BannerPosition.BottomLeft => Anchor.BottomLeft,
            BannerPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };

    /// <summary>
    /// The provider updates its own loaded state before calling this, so a handler of Loaded that
    /// activates the banner can show it at once.
    /// </summary>
    public void FinishLoading(bool works)
    {
        if (works)
            Loaded?.Invoke();
        else
            Failed?.Invoke(CardProvider.LoadFailure);
        Refresh();
    }

    public void Refresh()
    {
        bool wasShown = canvas.Object.Active;
        canvas.Object.Active = IsActive && IsReady;
        // Only the step from hidden to shown starts the turns; refreshing a visible banner must
        // not start a second round beside the first.
        if (canvas.Object.Active && !wasShown)
            canvas.Run(TakeTurns());
    }

    private IEnumerator TakeTurns()
    {
        while (true)
        {
            var card = dealer.Deal();
            strip?.Object.DestroyNow();
            strip = CardStrip.AddTo(canvas.Rect, card, size.Width, size.Height).At(Place);
            Seen?.Invoke(new(AdKind.Banner, CardMediation.Network, card.Id));
            // The length is read again for each card, so a changed BannerTurn applies from the
            // next wait.
            yield return Wait.RealSeconds(preferences.BannerTurn);
        }
    }
}

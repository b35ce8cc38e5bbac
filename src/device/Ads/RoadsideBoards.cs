using Ferrovane.Engine.Graphics;

namespace Ferrovane.Device.Ads;

/// <summary>
/// Stands in for the in-game advertising SDK: once started, it hangs the game's own safety cards on the boards of
/// each scene that it is pointed at, a different card on each board and at each visit.
/// </summary>
public sealed class RoadsideBoards : IBoardAds
{
    private readonly Dealer dealer = new();
    private readonly HashSet<AdBoard> filled = [];

    public bool IsStarted { get; private set; }
    public bool Consent { get; private set; }
    public Camera? Camera { get; private set; }

    public bool HasConsent
    {
        set => Consent = value;
    }

    public Camera? MainCamera
    {
        set
        {
            Camera = value;
            Refresh();
        }
    }

    public void Start()
    {
        IsStarted = true;
        Refresh();
    }

    /// <summary>The boards keep the cards they have until the scene goes.</summary>
    public void Stop() => IsStarted = false;

    private void Refresh()
    {
        if (!IsStarted || !Camera.Exists())
            return;
        filled.RemoveWhere(board => !board.Exists());
        foreach (var board in Stage.All<AdBoard>())
        {
            if (board.face.Exists() && filled.Add(board))
                board.face.Sprite = dealer.Deal().Picture;
        }
    }
}

/*
 * Opens one card on a full-screen canvas, counts a rewarded one down frame by frame, and ends it
 * on a back press or dismissal, with the reward only if the count has run out.
 */
using Ferrovane.Content.SafetyCards;

namespace Ferrovane.Device.Ads;

/// <summary>One full-screen card, from its opening to its one ending.</summary>
internal sealed class CardShow(CardSheet sheet, bool isRewarded) : Component
{
    private const float RewardSeconds = 5;

    private float secondsLeft = RewardSeconds;

    public event Action? PictureTapped;

    /// <summary>With true when a reward was earned.</summary>
    public event Action<bool>? Ended;

    public static CardShow Open(SafetyCard card, bool isRewarded)
    {
        var canvas = DeviceCanvas.Create("SafetyCard", DeviceCanvas.FullScreenOrder);
        return canvas.Object.Add(new CardShow(CardSheet.AddTo(canvas, card, isRewarded), isRewarded));
    }

    protected override void OnCreated()
    {
        Object.Add<SystemCover>().BackPressed += End;
        sheet.Dismissed += End;
        sheet.Picture.Clicked += () => PictureTapped?.Invoke();
        if (isRewarded)
            sheet.ShowCountdown(secondsLeft, RewardSeconds);
    }

    protected override void OnFrame()
    {
        // The last step may take the count a little below zero, which stops it here and still
        // earns the reward in End.
        if (isRewarded && secondsLeft > 0)
            sheet.ShowCountdown(secondsLeft -= Clock.RealDelta, RewardSeconds);
    }

    private void End()
    {
        // The card goes first, so that listeners act on a screen without it.
        Object.DestroyNow();
        Ended?.Invoke(isRewarded && secondsLeft <= 0);
    }
}

/*
 * Asks the tray for due notices and shows each as a card that slides in, rests and slides out.
 * Serve puts one board on a canvas that outlives the scenes. OnFrame then either ages the current
 * card or, with none up, asks the tray about once a second. Show builds the card, and Slide places
 * it by its age and removes it at the end.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Device.Notifications;

/// <summary>Shows the tray's notices that fall due, one at a time, sliding in at the top of the window.</summary>
internal sealed class NoticeBoard(NotificationTray tray) : Component
{
    private const float Width = 660;
    private const float Height = 118;
    private const float ShowSeconds = 6;
    private const float SlideSeconds = 0.35f;
    private const float CheckSeconds = 1;

    private static readonly Sprite AppIcon = Pen.Sprite("AppIcon", 80, 80, pen =>
    {
        pen.Box(0, 0, 80, 80, 20, Tone.Amber.Face);
        pen.Box(4, 4, 72, 72, 17, Tone.Amber.Light);
        foreach (string arm in new[] { "M18 22L62 58", "M62 22L18 58" })
        {
            pen.Line(arm, 16, Theme.Ink);
            pen.Line(arm, 9, Theme.Paper);
        }
    });

    private static NoticeBoard? serving;

    private UiRect? card;
    private float untilCheck;
    private float shownFor;

    public static void Serve(NotificationTray tray)
    {
        // The tray calls this at every scene change, and the board of an earlier scene is still at
        // work.
        if (serving.Exists())
            return;
        var canvas = DeviceCanvas.Create("Notices", DeviceCanvas.BannerOrder - 1);
        serving = canvas.Object.Add(new NoticeBoard(tray));
    }

    protected override void OnFrame()
    {
        if (card.Exists())
        {
            Slide(shownFor += Clock.RealDelta);
            return;
        }
        if ((untilCheck -= Clock.RealDelta) > 0)
            return;
        // Set before a card shows and not counted down while it is up, so queued notices come
        // about a second apart.
        untilCheck = CheckSeconds;
        if (tray.TakeDue() is { } notice)
            Show(notice);
    }

    private void Show(NoticeRecord notice)
    {
        var rect = Object.Get<UiRect>();
        card = rect.AddChild("Notice").Sized(Width, Height).At(Anchor.Top, y: -Theme.Margin);
        // Clear, but it takes the taps that the pictures let through.
        card.Object.Add(new Picture { Color = Color.Clear });
        card.AddPlaque(0).Filling();
        if (notice.VisibleIcon != 0)
            card.AddPicture(AppIcon).Sized(76, 76).At(Anchor.Left, 22);
        // Beside an icon the text starts at 118: 22 of inset, 76 of icon and a gap of 20.
        float left = notice.VisibleIcon != 0 ? 118 : 34;
        var title = card.AddHeading(null, 30).Saying(notice.Title).Aligned(Anchor.Left);
        title.Filling(new(left, Height / 2, 30, 12));
        title.Wraps = false;
        var message = card.AddText(null, 24).Saying(notice.Message).Aligned(Anchor.TopLeft);
        message.Filling(new(left, 10, 30, Height / 2 - 2));
        message.Color = Color.White;
        card.Object.Add<Button>()
            .OnClick(() =>
            {
                tray.Opened(notice);
                // Skips to 5.65 s, where the exit starts; the maximum keeps a tap during the exit
                // from setting the card back.
                shownFor = MathF.Max(shownFor, ShowSeconds - SlideSeconds);
            });
        shownFor = 0;
        Slide(0);
    }

    /// <summary>In from above, a pause, and out again.</summary>
    private void Slide(float age)
    {
        if (card is null)
            return;
        // Climbs from 0 to 1 over the first 0.35 s and falls again over the last. At an age of
        // 0.07 it is 0.2, which eases to 0.104, so the card starts gently.
        float shown = Math.Clamp(MathF.Min(age, ShowSeconds - age) / SlideSeconds, 0, 1);
        float eased = shown * shown * (3 - 2 * shown);
        card.At(Anchor.Top, y: -Theme.Margin + (1 - eased) * (Height + Theme.Margin * 2));
        if (age >= ShowSeconds)
            card.Object.DestroyNow();
    }
}

/*
 * Builds a full-screen sheet around one safety card: backdrop, framed picture, title, advice and a
 * footer. The footer holds either a reward with a countdown or a plain button to go on, chosen
 * once in the constructor. Callers create the sheet with AddTo, listen to Dismissed and, for a
 * reward, keep calling ShowCountdown with the time left. The picture is a button too, but what a
 * press on it does is left to the caller.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.SafetyCards;

/// <summary>A card over the whole screen, with a way on or a countdown to a reward beneath it.</summary>
public sealed class CardSheet : Component
{
    private const float Frame = 4;
    private const float RestingHeight = -18;

    /// <summary>
    /// The shapes run 2 units over each edge, so that the border of the sprite is fully covered.
    /// </summary>
    private static readonly Sprite Backdrop = Pen.Sprite("Backdrop", 320, 180, pen =>
    {
        pen.Box(-2, -2, 324, 184, 0, new(Tone.Blue.Side, Tone.Blue.Light));
        pen.Shape("M-2 138Q40 112 100 134T220 136T322 122V182H-2Z", Wash.Shine(0.13f));
        pen.Shape("M-2 152Q60 170 150 152T322 158V182H-2Z", Wash.Shine(0.16f));
    });

    /// <summary>
    /// The border of 26 is wider than the corner radius of 24, so the round corners keep their
    /// shape when the sprite is stretched.
    /// </summary>
    private static readonly Sprite Mount = Pen.Sprite(
        "Mount",
        64,
        64,
        pen => pen.Box(0, 0, 64, 64, 24, Theme.Ink),
        new(26)
    );

    private readonly UiRect plate;
    private readonly Button close;
    private readonly RewardFooter? reward;
    private Spring rise = new(-1);

    private CardSheet(UiRect screen, SafetyCard card, bool hasReward)
    {
        // Narrower than other screens, so that the card fills a 4:3 window too.
        screen.Object.Get<UiCanvas>().DesignSize = new(1060, 720);
        screen.AddPicture(Backdrop).Filling().BlocksPointer = true;
        plate = screen.AddCard(SafetyCard.PictureWidth + 88, 614);

        var mount = plate
            .AddPicture(Mount)
            .Sized(SafetyCard.PictureWidth + Frame * 2, SafetyCard.PictureHeight + Frame * 2)
            .At(Anchor.Top, y: -52);
        mount.BlocksPointer = true;
        mount.Rect.AddPicture(card.Picture);
        Picture = mount.Object.Add<Button>();

        plate.AddRibbon(card.TitleKey);
        plate.AddText(card.AdviceKey, 29).Sized(SafetyCard.PictureWidth, 48).At(Anchor.Bottom, y: 134);
        close = plate.AddCloseButton().OnClick(Dismiss);

        var footer = plate.AddChild("Footer").Sized(720, Theme.ButtonHeight).At(Anchor.Bottom, y: 38);
        if (hasReward)
            reward = new(footer, Dismiss);
        else
            footer.AddButton(Tone.Green, "safety_continue", Icons.Play, 330).OnClick(Dismiss);
    }

    /// <summary>The player has pressed one of its buttons.</summary>
    public event Action? Dismissed;

    public Button Picture { get; }

    public static CardSheet AddTo(UiRect screen, SafetyCard card, bool hasReward) =>
        screen.Object.Add(new CardSheet(screen, card, hasReward));

    /// <summary>With no time left, the reward's button is the only one.</summary>
    public void ShowCountdown(float secondsLeft, float secondsInAll)
    {
        reward?.Show(secondsLeft, secondsInAll);
        // Runs for cards without a reward too, where it affects nothing but the close button.
        close.Object.Active = secondsLeft > 0;
    }

    /// <summary>
    /// The spring starts at -1 and heads for 0, so the plate rises from -18 - 60 = -78 to its
    /// resting height of -18.
    /// </summary>
    protected override void OnLateFrame() => plate.Offset = new(0, RestingHeight + rise.Chase(0) * 60);

    /// <summary>
    /// Raises the event and nothing more; the listener has to take the sheet away.
    /// </summary>
    private void Dismiss() => Dismissed?.Invoke();
}

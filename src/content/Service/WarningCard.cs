/*
 * Builds the card with its optional widgets hidden and hands them to WarningPanel, which the
 * framework drives. WarningLayout then checks each late frame which widgets are active, switches
 * their frames to match and shrinks the holder if the card is too tall. Animate adds the clips
 * that the "Show" and "Hide" triggers start.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.Service;

/// <summary>The warning panel's template: a card that stacks whichever widgets its caller turns on.</summary>
internal static class WarningCard
{
    private const float Width = 690;
    private const float InnerWidth = 590;

    public static void Build(SceneObject root)
    {
        var screen = root.Add<UiRect>().Fill();
        // The dimming sits on the root, outside the holder, so it still fills the screen when
        // WarningLayout shrinks the card.
        root.Add(new Picture { Color = Theme.Dimming });
        var holder = screen.AddChild("Holder");
        var card = holder.AddCard(Width).AsColumn(24, Cards.Padding with { Bottom = 54 });
        var title = card.AddRibbon(null).Hidden();

        var image = card.AddChild("Image")
            .Object.Add(new Picture { KeepsAspect = true })
            .Sized(InnerWidth, 170)
            .Hidden();
        var message = card.AddText(size: 35).Flowing(InnerWidth).Hidden();
        var ring = card.AddDial(104).Hidden();
        // AddDial returns the ring inside the dial. The layout needs the surrounding dial as its
        // frame, or the train picture would stay when the ring is hidden.
        var dial = ring.Rect.Parent!;
        dial.AddPicture(Icons.Train.In(Tone.Blue)).Sized(44, 44);
        var toggle = card.AddSwitch(null, 440).Hidden();
        var buttons = card.AddChild("Buttons").Sized(InnerWidth, 0).AsRow(28);
        var cancel = buttons.AddButton(Tone.Red, null, Icons.Close, 190, 92).Named("Cancel").Hidden();
        var accept = buttons.AddButton(Tone.Green, null, Icons.Tick, 190, 92).Named("Accept").Hidden();

        // The layout sets the scale of its own object, the holder, while the clips scale the card.
        // On one object the two would overwrite each other.
        holder.Object.Add(
            new WarningLayout(
                card,
                [(title.Rect.Parent!, [title]), (dial, [ring]), (buttons, [cancel, accept])]
            )
        );
        root.Add(
            new WarningPanel
            {
                animator = Animate(root, card),
                panel = card,
                tigle_text = title,
                warning_text = message,
                toggle = toggle,
                toggle_text = toggle.Object.FindBelow<Label>()!,
                image = image,
                process_indicator = ring,
                accept_button = accept,
                cancel_button = cancel,
            }
        );
    }

    private static Animator Animate(SceneObject root, UiRect card)
    {
        var group = root.Add<UiGroup>();
        var alpha = Channel.Of(value => group.Alpha = value, rest: 0);
        var size = Channel.Of(value => card.Transform.LocalScale = new(value), rest: 0.8f);
        // A closing panel lingers unseen for a moment; a second click must not answer it again.
        var solidity = Channel.Of(value => group.BlocksPointer = value == 1, rest: 1);

        // Curve times are fractions of the clip's 0.3 seconds: the card is opaque after about 0.1
        // and overshoots to 1.05 at about 0.17 before it settles.
        var show = new Clip("Show", 0.3f)
            .With(alpha, Curve.Linear((0, 0), (0.35f, 1)))
            .With(size, Curve.Smooth((0, 0.8f), (0.55f, 1.05f), (1, 1)));
        // Only solidity is keyed here, so opacity and size go back to their rest values, 0 and
        // 0.8, during the fade. Solidity is compared with exactly 1, so blocking ends as soon as
        // the blend leaves 1.
        var hide = new Clip("Hide") { FadeIn = 0.15f }.With(solidity, Curve.Linear((0, 0)));
        return root.Add(new Animator { IsInRealTime = true })
            .Add(new Clip("Unseen"))
            .Link(null, show, When.Fired("Show"))
            .Link(null, hide, When.Fired("Hide"));
    }
}

using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.UiKit;

/// <summary>Makes a button swell under the pointer, sink when pressed and turn grey when it is off.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>How far the face stands above the side.</summary>
    internal const float Depth = 8;

    private Spring swell;
    private Spring sink;
    private (Tone? Tone, Icon? Icon) painted;

    public required Tone Tone { get; set; }
    public Icon? Icon { get; set; }

    /// <summary>Its words, for a button whose text comes from code.</summary>
    public Label? Caption { get; internal set; }

    public required Picture Face { get; init; }
    public required Picture Side { get; init; }
    public required Control Control { get; init; }

    /// <summary>False keeps its colour while it is off, for a button that is only held back for a moment.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>Takes the icon's place on a mute toggle, which is on while its sound is off.</summary>
    internal Icon? MutedIcon { get; set; }
    internal bool IsRound { get; init; }
    internal Picture? Symbol { get; set; }

    protected override void OnEnabled()
    {
        (swell, sink) = (default, default);
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        bool isMuted = Control is Toggle { IsOn: true };
        Paint(
            isMuted || (GreysWhenOff && Control.State == ControlState.Disabled) ? Tone.Grey : Tone,
            isMuted ? MutedIcon ?? Icon : Icon
        );

        Object.Get<ButtonClickSound>().Enabled = Control.State != ControlState.Disabled;

        bool isPressed = Control.State == ControlState.Pressed;
        float growth = swell.Chase(
            isPressed ? -1
            : Control.State == ControlState.Hovered ? 1
            : 0
        );
        // The side is scaled, not the control, so a press at the very edge stays on it.
        var scale = new Vector3(1 + growth * 0.035f);
        if (Side.Transform.LocalScale != scale)
            Side.Transform.LocalScale = scale;
        Face.Rect.Offset = new(0, Depth / 2 - MathF.Min(sink.Chase(isPressed ? 1 : 0), 1) * (Depth - 2));
        Face.Tint = isPressed ? new(0.9f, 0.9f, 0.92f) : Color.White;
    }

    private void Paint(Tone tone, Icon? icon)
    {
        if (ReferenceEquals(tone, painted.Tone) && icon == painted.Icon)
            return;
        painted = (tone, icon);
        (Side.Sprite, Face.Sprite) = ButtonSkin.Of(tone, IsRound);
        Symbol?.Sprite = icon?.On(tone);
        Caption?.Outlined(tone);
    }
}

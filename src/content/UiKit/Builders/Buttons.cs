/*
 * Builds clickable controls in two steps: AddControl makes a solid rectangle with the control and
 * its click sound, then Dress lays side, face and symbol on it and records them in a ButtonLook.
 * AddButton puts a caption on that face, while AddRound serves the round button and the mute
 * toggle. A switch skips Dress and carries a SwitchLook instead, so don't look for a ButtonLook
 * there.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Audio;

namespace Ferrovane.Content.UiKit;

/// <summary>Buttons and toggles. Their <see cref="ButtonLook"/> has the tone, icon and caption for code to change.</summary>
public static class Buttons
{
    private const float IconShare = 0.72f;

    /// <param name="key">The key of its words; null for an icon alone, and empty for words that come from code.</param>
    public static Button AddButton(
        this UiRect parent,
        Tone tone,
        string? key,
        Icon? icon = null,
        float width = Theme.ButtonWidth,
        float height = Theme.ButtonHeight
    )
    {
        var button = parent.AddControl<Button>(key is null or "" ? "Button" : key, width, height);
        var look = Dress(button, tone, icon, isRound: false);
        // Null stops here, with the symbol where Dress put it and no Caption set. An empty key
        // goes on and makes a caption without a key.
        if (key is null)
            return button;

        float margin = height * 0.22f;
        // Moves the symbol to the left edge and reads its width, so that the caption starts after
        // it; without an icon the room is 0. At height 100 the margin is 22, and words without an
        // icon start at 26.
        float iconRoom = look.Symbol?.At(Anchor.Left, margin).Rect.Size.X ?? 0;
        look.Caption = look
            .Face.Rect.AddHeading(key == "" ? null : key, Theme.ButtonTextSize * height / Theme.ButtonHeight)
            .Filling(new(margin + iconRoom + 4, 4, margin, 2));
        look.Caption.LineSpacing = 0.85f;
        return button;
    }

    public static Button AddRoundButton(
        this UiRect parent,
        Tone tone,
        Icon icon,
        float size = Theme.ButtonHeight
    ) => parent.AddRound<Button>(tone, icon, size);

    /// <summary>A round button that mutes the sound, the music or the vibration, and is grey while it does.</summary>
    public static Toggle AddMuteToggle(
        this UiRect parent,
        AudioToggle.Toggles kind,
        float size = Theme.ButtonHeight
    )
    {
        var (icon, mutedIcon) = kind switch
        {
            AudioToggle.Toggles.Music => (Icons.Music, null),
            AudioToggle.Toggles.Vibro => (Icons.Vibration, null),
            _ => (Icons.SoundOn, Icons.SoundOff),
        };
        var toggle = parent.AddRound<Toggle>(Tone.Blue, icon, size);
        // AddRound returns only the control, so the look that Dress added is fetched from its
        // object. Music and vibration have no second icon and pass null.
        toggle.Object.Get<ButtonLook>().MutedIcon = mutedIcon;
        toggle.Object.Add(new AudioToggle { ToggleType = kind });
        return toggle;
    }

    /// <summary>A sliding switch with its words to the right; a click anywhere on the row flips it.</summary>
    /// <param name="key">Null leaves the words to code.</param>
    public static Toggle AddSwitch(this UiRect parent, string? key, float width)
    {
        const float Length = 96;
        const float Knob = 56;
        var toggle = parent.AddControl<Toggle>(key ?? "Switch", width, Knob + 8);
        var groove = toggle.Rect.AddPicture(Surfaces.Groove).Sized(Length, 48).At(Anchor.Left).Rect;
        var light = groove.AddPicture(Surfaces.Bar).Filling(new(4));
        var knob = groove.AddPicture(Surfaces.Knob).Sized(Knob, Knob);
        toggle.Rect.AddText(key, 26).Aligned(Anchor.Left).Filling(new(Length + Theme.Gap, 0, 0, 0));
        toggle.TintTarget = knob;
        // The last value is 96 - 56 + 4 = 44: the length of groove that the knob leaves free, plus
        // 4.
        toggle.Object.Add(new SwitchLook(toggle, knob, light, Length - Knob + 4));
        return toggle;
    }

    /// <summary>
    /// Adds to the handlers already there, so a second call does not replace the first action.
    /// </summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    private static T AddControl<T>(this UiRect parent, string name, float width, float height)
        where T : Control, new()
    {
        var control = parent.AddSolid(name, width, height).Object.Add<T>();
        control.Object.Add<ButtonClickSound>();
        return control;
    }

    /// <summary>
    /// The control is Depth / 2 taller than wide; Dress then takes a full Depth off the face, which
    /// ends up Depth / 2 shorter than wide.
    /// </summary>
    private static T AddRound<T>(this UiRect parent, Tone tone, Icon icon, float size)
        where T : Control, new()
    {
        var control = parent.AddControl<T>(icon.Name, size, size + ButtonLook.Depth / 2);
        Dress(control, tone, icon, isRound: true);
        return control;
    }

    private static ButtonLook Dress(Control control, Tone tone, Icon? icon, bool isRound)
    {
        const float Reach = ButtonSkin.ShadowReach;
        var skin = ButtonSkin.Of(tone, isRound);
        // The side grows by Reach on each edge; the face, its child, takes Reach off again and
        // leaves a strip of Depth uncovered. The face must be placed before its height is read for
        // the symbol's size.
        var side = control.Rect.AddPicture(skin.Side).Filling(new(-Reach));
        var face = side
            .Rect.AddPicture(skin.Face)
            .Filling(new(Reach, Reach + ButtonLook.Depth, Reach, Reach));
        float iconSize = face.Rect.Size.Y * IconShare;
        return control.Object.Add(
            new ButtonLook
            {
                Control = control,
                Tone = tone,
                Icon = icon,
                IsRound = isRound,
                Side = side,
                Face = face,
                Symbol = icon is null ? null : face.Rect.AddPicture(icon.On(tone)).Sized(iconSize, iconSize),
            }
        );
    }
}

/*
 * Makes labels, buttons, toggles and input fields out of the layout helpers. A control is a
 * coloured picture that fills its parent, with the control component on the same object and a
 * caption on a child, so its size comes from the row, column or rectangle it is put in. The
 * methods return the component, through which the caller reaches its rectangle and events.
 */
using Ferrovane.Engine.UI;

namespace Tovra;

public partial class CanvasConstructor
{
    private static readonly Color ControlColour = Color.Hex(0xBEC8C8);

    public static Font defaultFont => Font.Default;

    /// <inheritdoc cref="AddObject(string, UiRect, out UiRect, Vector4, Rect, float, float)"/>
    public static Label AddText(
        UiRect parent,
        Vector4 anchor,
        Rect rect,
        float pivotX = 0.5f,
        float pivotY = 0.5f
    ) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY)
            .Add(
                new Label
                {
                    Font = defaultFont,
                    Color = Color.Black,
                    ShrinksToFit = true,
                }
            );

    /// <summary>
    /// With a height of 0 the label covers just the area between the anchors; any other height is
    /// added to that area.
    /// </summary>
    public static Label AddText(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, float height = 0) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height));

    /// <summary>A line across the parent, that far below its top.</summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        // The caption first fills the parent; HangFromTop then replaces its anchors, pivot and
        // size.
        var text = AddCaption(parent, label);
        HangFromTop(text.Rect, height, positionY);
        return text;
    }

    public static Button AddButton(UiRect parent, string label, Action? onClick)
    {
        var face = AddPicture("Button", parent, ControlColour);
        AddCaption(face.Rect, label);
        var button = face.Object.Add(new Button { TintTarget = face });
        // A null onClick adds no handler, and the button is still built.
        button.Clicked += onClick;
        return button;
    }

    /// <param name="onChange">Hears of later changes, not of the first state.</param>
    public static Toggle AddToggle(
        UiRect parent,
        string label,
        bool isOn,
        Action<ChangeToggle, bool>? onChange
    )
    {
        var face = AddPicture("Toggle", parent, ControlColour);
        var knob = AddPicture("Flag", face.Rect, Color.White);
        var toggle = face.Object.Add(new Toggle { IsOn = isOn, TintTarget = knob });
        // The ChangeToggle constructor paints the first state before onChange is attached, which
        // is why onChange does not hear of it. No field is needed for the new object, since its
        // handler on the toggle's Changed event keeps it alive.
        new ChangeToggle(toggle, knob, AddCaption(face.Rect, label)).OnChangeEvent += onChange;
        return toggle;
    }

    public static TextField AddInputField(UiRect parent, bool isSecret = false)
    {
        var face = AddPicture("InputField", parent, Color.White);
        return face.Object.Add(new TextField { Label = AddCaption(face.Rect, ""), IsSecret = isSecret });
    }

    private static Picture AddPicture(string name, UiRect parent, Color colour) =>
        parent.AddChild(name).Object.Add(new Picture { Color = colour });

    private static Label AddCaption(UiRect parent, string caption)
    {
        var text = AddText(parent, Vector2.Zero, Vector2.One);
        text.Text = caption;
        return text;
    }
}

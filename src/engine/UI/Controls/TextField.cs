using System.Text;

namespace Ferrovane.Engine.UI;

/// <summary>
/// One line that the player types. A press on it begins the editing; Enter, Escape or a press elsewhere ends it.
/// Put a <see cref="UiMask"/> on it if the text may outgrow it.
/// </summary>
public sealed class TextField : Control, IClickListener
{
    private static TextField? focused;

    private EditedText line = new("", 0);
    private TextCaret? caret;

    /// <summary>Raised for changes from code as well.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>A child that shows the text, as a single plain line.</summary>
    public required Label Label { get; init; }

    /// <summary>Active only while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; init; }

    /// <summary>Typing stops at this length.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters may be typed, for example <c>Rune.IsDigit</c>; null allows all printable ones.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    public string Text
    {
        get => line.Text;
        set => Edit(new(value, value.Length));
    }

    public bool IsFocused => focused == this;

    private bool WasPressedElsewhere => Input.WasPointerPressed && !IsUnderPointer;

    public void Focus()
    {
        if (IsFocused || !TakesInput)
            return;
        focused?.Unfocus();
        (focused, caret, Input.WantsText) = (this, new(Label), true);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        caret?.Remove();
        (focused, caret, Input.WantsText) = (null, null, false);
    }

    // Listening keeps the click from an ancestor, such as a backdrop that closes the panel.
    void IClickListener.OnClicked(PointerEventData pointer) { }

    private protected override void OnPressed(PointerEventData pointer)
    {
        float x = Label.Rect.FromScreen(pointer.Position).X;
        line = line with { Caret = line.Stops().MinBy(stop => MathF.Abs(Label.CaretX(stop) - x)) };
        Focus();
    }

    protected override void OnCreated()
    {
        (Label.Wraps, Label.IsRich) = (false, false);
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        if (!TakesInput || PointerRouter.Current is null || WasPressedElsewhere)
        {
            Unfocus();
            return;
        }

        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            if (CanType(typed))
                Edit(line.Insert(typed.ToString()));
        }
        Edit(line.Press(Input.PressedKey));
        caret?.ShowAt(line.Caret);

        if (Input.PressedKey is KeyCode.Enter or KeyCode.Escape)
            Unfocus();
        if (Input.PressedKey == KeyCode.Enter)
            Guarded.Raise(Submitted, Text);
    }

    protected override void OnDisabled()
    {
        Unfocus();
        base.OnDisabled();
    }

    private bool CanType(Rune typed) =>
        !Rune.IsControl(typed)
        && Text.Length + typed.Utf16SequenceLength <= MaxLength
        && Accepts?.Invoke(typed) != false;

    private void Edit(EditedText next)
    {
        bool isChange = next.Text != Text;
        line = next;
        if (!isChange)
            return;
        Show();
        Guarded.Raise(Changed, Text);
    }

    private void Show()
    {
        // An object initializer may set the text before the label.
        if (Object is null)
            return;
        Label.Text = IsSecret ? new('•', Text.Length) : Text;
        Placeholder?.Active = Text.Length == 0;
    }
}

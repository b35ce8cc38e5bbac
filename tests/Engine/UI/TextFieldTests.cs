/*
 * Types into text fields through the input queue and checks the text, the notices, the focus and
 * the place of the caret. AddField builds a 300 by 50 field in the middle of the screen, from 490
 * to 790 across. A field takes text only once it has been tapped, and queued input reaches it only
 * when frames run, which Type and PressKey see to.
 */
using System.Text;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class TextFieldTests : WidgetTest
{
    /// <summary>
    /// Each script is a list of steps parted by spaces, either key names or text. Beyond plain
    /// edits, keys at either end of the text do nothing, the caret treats a surrogate pair or a
    /// letter with its combining accent as one character, and tabs and line breaks are dropped.
    /// </summary>
    [FreshTheory]
    [InlineData("abc Left Left X", "aXbc")]
    [InlineData("абв Home Delete Backspace End Right Delete г", "бвг")]
    [InlineData("a🚂b Left Backspace", "ab")]
    [InlineData("e\u0301x Home Right Delete", "e\u0301")]
    [InlineData("a\tb\n", "ab")]
    public void KeysEditAtTheCaret(string script, string expected)
    {
        var field = AddField();
        TapOn("field");
        foreach (string step in script.Split(' '))
        {
            // The length check keeps a single letter such as X as text, since it could also parse
            // as a key name.
            if (step.Length > 1 && Enum.TryParse(step, out KeyCode key))
                PressKey(key);
            else
                Type(step);
        }
        Assert.Equal((expected, expected), (field.Text, field.Label.Text));
    }

    [FreshFact]
    public void ACodeIsFilteredLimitedHiddenAndSubmitted()
    {
        var field = AddField(isSecret: true);
        (field.Accepts, field.MaxLength) = (Rune.IsDigit, 4);
        List<string> notices = [];
        field.Changed += notices.Add;
        field.Submitted += text => notices.Add($"submitted {text}");
        // Nothing has the focus yet, so this is lost and the placeholder stays.
        Type("0");
        Assert.True(field.Placeholder!.Active);

        TapOn("field");
        // The letter is refused and the 5 is one too many. Each accepted character raises its own
        // notice although all of them arrive in one go.
        InputQueue.Text("1a2345");
        PressKey(KeyCode.Enter);
        Assert.Equal(["1", "12", "123", "1234", "submitted 1234"], notices);
        Assert.Equal("••••", field.Label.Text);
        Assert.False(field.Placeholder.Active || Input.WantsText);
    }

    [FreshFact]
    public void OneFieldHasTheKeyboardUntilItLosesIt()
    {
        var field = AddField();
        var other = AddField(y: 200);
        // Destroying the field comes last because the other endings still use it.
        Action[] endings =
        [
            () => Tap(Vector2.One),
            () => PressKey(KeyCode.Escape),
            () => field.Object.DestroyNow(),
        ];
        foreach (var end in endings)
        {
            // Focusing the other field first means that each round also checks that the focus
            // moves over.
            TapOn(other.Object);
            TapOn(field.Object);
            Assert.True(field.IsFocused && !other.IsFocused && Input.WantsText);
            end();
            Assert.False(field.IsFocused || Input.WantsText);
        }
    }

    [FreshFact]
    public void APressPlacesTheCaretAndALongLineKeepsItInView()
    {
        var field = AddField();
        field.Text = "abcd";
        // One unit right of the gap between b and c, which is nearer to that gap than to the next.
        Tap(Middle + new Vector2(field.Label.CaretX(2) + 1, 0));
        Type("-");
        Assert.Equal("ab-cd", field.Text);

        // Sixty letters are far wider than the field, so the caret ends up at its right edge, 640
        // + 150, and Home brings the line's start back to 640 - 150.
        Type(new string('w', 60));
        var caret = Stage.FindObject("Caret")!.Get<UiRect>();
        Assert.Equal(790, caret.ScreenCentre.X, 0.1f);
        PressKey(KeyCode.Home);
        Assert.Equal(490, caret.ScreenCentre.X, 0.1f);
    }

    private static void Type(string text)
    {
        InputQueue.Text(text);
        RunFrames();
    }

    private TextField AddField(bool isSecret = false, float y = 0)
    {
        var box = Box(Canvas, "field", 300, 50, new(0, y));
        return box.Object.Add(
            new TextField
            {
                Label = box.AddChild("text").Object.Add(new Label { Alignment = Anchor.Left }),
                Placeholder = box.AddChild("hint").Object,
                IsSecret = isSecret,
            }
        );
    }
}

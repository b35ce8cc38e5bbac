using System.Globalization;

namespace Ferrovane.Engine.UI;

/// <summary>A line of text with a caret, which steps over whole characters, however many code units they take.</summary>
internal readonly record struct EditedText(string Text, int Caret)
{
    /// <summary>Every place where the caret can stand, from 0 to the end.</summary>
    public int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public EditedText Insert(string typed) => new(Text.Insert(Caret, typed), Caret + typed.Length);

    public EditedText Press(KeyCode key) =>
        key switch
        {
            KeyCode.Left => this with { Caret = Previous() },
            KeyCode.Right => this with { Caret = Next() },
            KeyCode.Home => this with { Caret = 0 },
            KeyCode.End => this with { Caret = Text.Length },
            KeyCode.Backspace => new(Text[..Previous()] + Text[Caret..], Previous()),
            KeyCode.Delete => new(Text[..Caret] + Text[Next()..], Caret),
            _ => this,
        };

    private int Previous() => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
}

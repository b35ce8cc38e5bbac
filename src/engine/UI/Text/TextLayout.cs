using System.Runtime.InteropServices;
using System.Text;

namespace Ferrovane.Engine.UI;

/// <summary>Everything that decides where a text's letters go. The screen's pixel size is not among it.</summary>
/// <param name="MinFontSize">The least that it may shrink to in order to fit the room.</param>
internal readonly record struct TextSettings(
    string Text,
    Font Font,
    float FontSize,
    float MinFontSize,
    bool IsRich,
    bool Wraps,
    float LineSpacing,
    Vector2 Room
);

/// <param name="X">The pen's distance from the start of the text, were it all on one line.</param>
internal readonly record struct Letter(Glyph Glyph, TextStyle Style, float X);

/// <summary>The letters from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
/// <param name="Baseline">Downwards from the top of the text.</param>
/// <param name="FontSize">That of its largest letter.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float FontSize);

/// <summary>
/// Breaks a text into lines and finds the size at which it fits. Letters and lines are measured at the full font
/// size; <see cref="Scale"/> brings them into the room.
/// </summary>
internal sealed class TextLayout
{
    // In font sizes. The same for every face, and such that capitals stand in the middle of their line.
    private const float Ascent = 0.95f;
    private const float Descent = 0.25f;

    // Rounding in a rectangle's size must not move a word to the next line.
    private const float Slack = 0.01f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private TextSettings settings;
    private float totalAdvance;
    private bool splitsWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text has shrunk to fit.</summary>
    public float Scale { get; private set; }

    public Vector2 PreferredSize { get; private set; }

    public bool Overflows =>
        letters.Count > 0 && Vector2.GreaterThanAny(Size * Scale, settings.Room + new Vector2(Slack));

    /// <summary>Does nothing when the settings are the same as last time.</summary>
    public TextLayout Update(in TextSettings wanted)
    {
        if (wanted == settings)
            return this;
        settings = wanted;
        ReadLetters();

        BreakLines(float.PositiveInfinity);
        float unwrappedWidth = Size.X;
        bool fits = FitsAt(settings.FontSize);
        PreferredSize = new(unwrappedWidth, Size.Y);
        if (!fits && settings.MinFontSize < settings.FontSize)
            Shrink();
        return this;
    }

    /// <summary>The line that holds an index of the marked-up text, and how far along that line it is.</summary>
    public (TextLine Line, float X) Locate(int index)
    {
        int letter = 0;
        while (letter < characters.Count && characters[letter].Index < index)
            letter++;
        int line = lines.Count - 1;
        while (lines[line].Start > letter)
            line--;
        return (lines[line], Width(lines[line].Start, letter));
    }

    private void ReadLetters()
    {
        RichText.Read(settings.Text, new(settings.FontSize), settings.IsRich, characters);
        letters.Clear();
        totalAdvance = 0;
        foreach (var (character, _, style) in characters)
        {
            var glyph = settings.Font.GlyphOf(character);
            letters.Add(new(glyph, style, totalAdvance));
            totalAdvance += glyph.Advance * style.Size + (glyph.Shape is null ? 0 : 2 * style.Swell);
        }
    }

    /// <summary>Settles on the largest whole font size that fits, or else on the smallest allowed.</summary>
    private void Shrink()
    {
        int low = (int)settings.MinFontSize;
        int tooLarge = (int)MathF.Ceiling(settings.FontSize);
        while (tooLarge - low > 1)
        {
            int middle = (low + tooLarge) / 2;
            (low, tooLarge) = FitsAt(middle) ? (middle, tooLarge) : (low, middle);
        }
        FitsAt(MathF.Max(low, settings.MinFontSize));
    }

    private bool FitsAt(float fontSize)
    {
        Scale = fontSize / settings.FontSize;
        bool wraps = settings.Wraps && settings.Room.X > 0;
        BreakLines(wraps ? (settings.Room.X + Slack) / Scale : float.PositiveInfinity);
        return !splitsWord && !Overflows;
    }

    private void BreakLines(float width)
    {
        lines.Clear();
        (Size, splitsWord) = (Vector2.Zero, false);
        int start = 0;
        int wordStart = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (characters[i].Character.Value == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (!IsSpace(i))
            {
                if (i > start && MayBreakBefore(i))
                    wordStart = i;
                while (i > start && Width(start, i + 1) > width)
                {
                    splitsWord |= wordStart <= start;
                    int end = wordStart > start ? wordStart : i;
                    AddLine(start, end);
                    start = end;
                }
            }
        }
        AddLine(start, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        // In a text field, which does not wrap, a space just typed must take up room.
        while (settings.Wraps && end > start && IsSpace(end - 1))
            end--;
        float fontSize = end > start ? 0 : settings.FontSize;
        for (int i = start; i < end; i++)
            fontSize = MathF.Max(fontSize, letters[i].Style.Size);

        float baseline = Ascent * fontSize;
        if (Lines is [.., var above])
            baseline = above.Baseline + (Descent * above.FontSize + baseline) * settings.LineSpacing;
        lines.Add(new(start, end, Width(start, end), baseline, fontSize));
        Size = new(MathF.Max(Size.X, Width(start, end)), baseline + Descent * fontSize);
    }

    private bool MayBreakBefore(int letter) =>
        IsSpace(letter - 1)
        || (characters[letter - 1].Character.Value == '-' && letter > 1 && !IsSpace(letter - 2));

    private bool IsSpace(int letter) =>
        characters[letter].Character is { Value: not ('\u00A0' or '\u202F') } character
        && Rune.IsWhiteSpace(character);

    private float Width(int start, int end) => PenAt(end) - PenAt(start);

    private float PenAt(int letter) => letter < letters.Count ? letters[letter].X : totalAdvance;
}

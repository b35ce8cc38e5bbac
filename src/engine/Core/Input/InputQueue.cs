namespace Ferrovane.Engine;

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    Key,
    Text,
}

internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Vector = default,
    KeyCode Key = default,
    string? Text = null
);

/// <summary>Input on its way to the next frames. A click shorter than a frame is spread over two, never lost.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = new();

    public static void Move(Vector2 position) => Events.Enqueue(new(InputEventKind.Move, position));

    public static void Press(Vector2 position) => Events.Enqueue(new(InputEventKind.Press, position));

    public static void Release(Vector2 position) => Events.Enqueue(new(InputEventKind.Release, position));

    public static void Wheel(Vector2 notches) => Events.Enqueue(new(InputEventKind.Wheel, notches));

    public static void Key(KeyCode key) => Events.Enqueue(new(InputEventKind.Key, Key: key));

    public static void Text(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    /// <summary>A press and its release; takes two frames.</summary>
    public static void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    internal static bool TryTake(out InputEvent happening) => Events.TryDequeue(out happening);
}

using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tools.Playtest;

/// <summary>A button as a player sees it: its words, its drawn icon, and where to tap it.</summary>
/// <param name="Words">Each piece of text drawn on it, such as a caption and a price.</param>
/// <param name="IsPadlocked">A padlock is drawn on it, as on a level that is not open yet.</param>
internal sealed record SeenButton(
    IReadOnlyList<string> Words,
    string? Icon,
    Vector2 OnScreen,
    bool IsPadlocked = false
)
{
    public bool Says(string words) => Words.Contains(words);

    /// <summary>
    /// The buttons and switches that would take a tap now: working, on the screen, and not under anything else.
    /// Read from what is drawn, so that a player finds them as a person would, by words or icon.
    /// </summary>
    public static List<SeenButton> AllOnScreen()
    {
        List<SeenButton> seen = [];
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var control in Stage.All<Control>())
        {
            if (!control.TakesInput)
                continue;
            var point = control.Rect.ScreenCentre;
            if (!screen.Contains(point) || UiHitTest.ObjectAt(point)?.IsWithin(control.Object) != true)
                continue;
            seen.Add(
                new(
                    SeenText.Below(control.Object),
                    control.Object.Find<ButtonLook>()?.Icon?.Name,
                    point,
                    ShowsPadlock(control.Object)
                )
            );
        }
        return seen;
    }

    private static bool ShowsPadlock(SceneObject button) =>
        button
            .AllBelow<Picture>()
            .Any(picture =>
                picture is { IsRunning: true, Object.IsActiveInScene: true, Sprite.Name: var name }
                && name == Icons.Lock.Name
            );

    public override string ToString() =>
        (Words.Count, Icon) switch
        {
            (0, null) => "an unmarked button",
            (0, _) => $"the {Icon} button",
            _ => $"\"{string.Join(' ', Words)}\"",
        };
}

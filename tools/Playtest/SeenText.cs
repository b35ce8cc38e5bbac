using Ferrovane.Engine.UI;

namespace Ferrovane.Tools.Playtest;

/// <summary>The words that the screen shows, read from the labels that are drawn.</summary>
internal static class SeenText
{
    /// <summary>Every piece of text on the screen, in drawing order.</summary>
    public static List<string> AllOnScreen()
    {
        List<string> seen = [];
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var label in Stage.All<Label>())
        {
            if (IsShown(label) && screen.Contains(label.Rect.ScreenCentre))
                seen.Add(label.Text);
        }
        return seen;
    }

    public static bool Shows(string words) => AllOnScreen().Contains(words);

    /// <summary>What a label in a known place says, such as the count beside a star; null while it is not shown.</summary>
    public static string? At(string placeName)
    {
        foreach (var label in Stage.All<Label>())
        {
            if (label.Object.Name == placeName && IsShown(label))
                return label.Text;
        }
        return null;
    }

    /// <summary>Each piece of text drawn on a thing, such as a button's caption.</summary>
    public static List<string> Below(SceneObject thing)
    {
        List<string> words = [];
        foreach (var label in thing.AllBelow<Label>())
        {
            if (IsShown(label))
                words.Add(label.Text);
        }
        return words;
    }

    private static bool IsShown(Label label) =>
        label is { IsRunning: true, Object.IsActiveInScene: true }
        && label.Text.Length > 0
        && SeenAlpha(label) > 0.05f;

    /// <summary>Its own opacity, faded by every group above it.</summary>
    private static float SeenAlpha(Label label)
    {
        float alpha = label.Alpha;
        for (var each = label.Object; each is not null; each = each.Parent)
        {
            if (each.Find<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }
}

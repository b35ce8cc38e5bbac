using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.Service;

/// <summary>The service message's template: a plaque that is as large as its text.</summary>
internal sealed class Toast(Label text) : UiComponent
{
    private const float WidestText = 1000;

    /// <summary>The root is put right against the screen's edge, so it holds the margin; below, that clears the banner.</summary>
    private static readonly Insets Margin = new(Theme.Margin, 84);
    private static readonly Insets Padding = new(34, 16);

    public static void Build(SceneObject root)
    {
        var plaque = root.Add<UiRect>().Pin(Anchor.Bottom, Vector2.Zero).AddPlaque(0).Filling(Margin);
        var text = plaque.AddText(size: 28).Filling(Padding);
        text.Color = Color.White;

        var pop = new Clip("Pop", 0.25f).With(
            Channel.Of(size => plaque.Transform.LocalScale = new(size), rest: 1),
            Curve.Smooth((0, 0), (0.6f, 1.06f), (1, 1))
        );
        root.Add(new Animator { IsInRealTime = true }).Add(pop);
        root.Add(new Toast(text));
        root.Add(new ServiceMessage { message = text });
    }

    protected override void OnLateFrame()
    {
        // The height follows from the width, so it is asked for afterwards.
        var rim = Margin.Total + Padding.Total;
        Rect.ExtraSize = Rect.ExtraSize with { X = MathF.Min(text.PreferredSize.X + 1, WidestText) + rim.X };
        Rect.ExtraSize = Rect.ExtraSize with { Y = text.PreferredSize.Y + rim.Y };
    }
}

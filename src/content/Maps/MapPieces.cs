using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.UI.LinearMap;
using Tovra;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The map items: a kit button of their own for each state, of which their state controller shows one. Every
/// look answers the pointer as a kit button does.
/// </summary>
internal static class MapPieces
{
    public const float Badge = 108;
    private const float NumberSize = 36;
    private const float RoundSize = Theme.ButtonHeight;

    /// <summary>The item's tappable root with its pulse, and its state controller, to be added after the looks.</summary>
    public static (Button Button, LevelItemStateController States) AddItem(
        UiRect strip,
        string name,
        Vector2 at,
        Vector2 size,
        LevelItemState initial
    )
    {
        var root = strip.AddSolid(name, size.X, size.Y).Placed(at, size);
        var button = root.Object.Add<Button>();
        root.Object.Add<ButtonClickSound>();
        root.Object.Add(new ButtonPulsationAnimation { _targetScale = 1.12f });
        var states = new LevelItemStateController { initState = initial };
        return (button, states);
    }

    /// <summary>A look: a slab of that tone over the whole item, which sinks when the item is pressed. Returns it and its face.</summary>
    public static (UiRect Look, UiRect Face) AddLook(
        this LevelItemStateController states,
        Button button,
        LevelItemState state,
        Tone tone,
        bool isRound = true
    )
    {
        var root = button.Rect;
        var look = root.AddChild(state.ToString());
        // The round skin keeps its rim at any size, so it is drawn at a kit button's size and scaled up.
        if (isRound)
        {
            look.Sized(RoundSize, RoundSize + ButtonLook.Depth / 2);
            look.Transform.LocalScale = new(root.Size.X / RoundSize);
        }
        var face = look.AddSkin(button, tone, isRound);
        states.levelStates.Add(new() { LevelState = look.Object, State = state });
        return (look, face);
    }

    /// <summary>A kit button's side and face over the whole of <paramref name="look"/>, sinking while <paramref name="button"/> is pressed. Returns the face.</summary>
    public static UiRect AddSkin(this UiRect look, Button button, Tone tone, bool isRound)
    {
        var skin = ButtonSkin.Of(tone, isRound);
        const float Reach = ButtonSkin.ShadowReach;
        var side = look.AddPicture(skin.Side).Filling(new(-Reach));
        var face = side
            .Rect.AddPicture(skin.Face)
            .Filling(new(Reach, Reach + ButtonLook.Depth, Reach, Reach));
        // The look asks for one; it hears no taps, which go to the button.
        look.Object.Add<ButtonClickSound>();
        look.Object.Add(
            new ButtonLook
            {
                Control = button,
                Tone = tone,
                IsRound = isRound,
                Side = side,
                Face = face,
            }
        );
        return face.Rect;
    }

    public static Label AddNumber(this UiRect face, float size = NumberSize) =>
        face.AddHeading(null, size).Saying("0").Filling(new(6, 10, 6, 6));

    /// <summary>Three dim stars under a round look, and over them the gold ones that a won level shows.</summary>
    public static SceneObject[] AddStars(this UiRect look)
    {
        var row = look.AddChild("Stars").Sized(84, 28).At(Anchor.Bottom, y: -22).Floating();
        var gold = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 27;
            float y = i == 1 ? -2 : 3;
            row.AddPicture(MapArt.DimStar).Sized(27, 27).At(Anchor.Centre, x, y);
            gold[i] = row.AddPicture(Icons.Star.Sprite).Sized(30, 30).At(Anchor.Centre, x, y).Hidden().Object;
        }
        return gold;
    }
}

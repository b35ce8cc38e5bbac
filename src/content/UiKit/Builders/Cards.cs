using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>Cards and signs. Each returns the rectangle to put things on.</summary>
public static class Cards
{
    /// <summary>Keeps a card's contents clear of its rivets and its ribbon.</summary>
    public static readonly Insets Padding = new(44, 44, 44, 68);

    private const float SignHeight = 80;

    /// <param name="height">May be left out for a card that becomes a column, which takes its contents' height.</param>
    public static UiRect AddCard(this UiRect parent, float width, float height = 0) =>
        parent.AddSolid("Card", width, height).Backed(Surfaces.Card);

    /// <summary>A dark lozenge, for white words and counters over the world.</summary>
    public static UiRect AddPlaque(this UiRect parent, float width, float height = 64) =>
        parent.AddChild("Plaque").Sized(width, height).Backed(Surfaces.Plaque);

    /// <summary>An enamel name board. Returns its label, whose parent is the board.</summary>
    public static Label AddSign(this UiRect parent, string? key, float width) =>
        parent
            .AddChild("Sign")
            .Sized(width, SignHeight)
            .Backed(Surfaces.Sign)
            .AddHeading(key, 40)
            .Filling(new(40, 14, 40, 8));

    /// <summary>A barrier's arm.</summary>
    public static UiRect AddBoom(this UiRect parent, float length) =>
        parent.AddChild("Boom").Sized(length, Surfaces.BoomHeight).Backed(Surfaces.Boom(length));

    /// <summary>Lays a barrier's arm along the card's top, with the title on a sign. Returns the title's label.</summary>
    public static Label AddRibbon(this UiRect card, string? key) =>
        card.AddBoom(card.Size.X + 40)
            .At(Anchor.Top, y: Surfaces.BoomHeight / 2 - 4)
            .Floating()
            .AddSign(key, MathF.Max(card.Size.X * 0.66f, card.Size.X - 140));

    /// <summary>Puts a ribbon with that title on the card.</summary>
    public static UiRect Titled(this UiRect card, string key)
    {
        card.AddRibbon(key);
        return card;
    }

    /// <summary>A red cross on the card's top right corner.</summary>
    public static Button AddCloseButton(this UiRect card) =>
        card.AddRoundButton(Tone.Red, Icons.Close, 64).At(Anchor.TopRight, 26, 30).Floating();

    private static UiRect Backed(this UiRect rect, Sprite plate)
    {
        rect.AddPicture(plate).Filling(new(-Surfaces.ShadowReach)).Floating();
        return rect;
    }
}

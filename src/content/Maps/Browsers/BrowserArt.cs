using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Maps.Browsers;

/// <summary>The pieces that the browsers' cards share.</summary>
internal static class BrowserArt
{
    /// <summary>The gilt rim of a card that can be played.</summary>
    public static readonly Sprite Frame = Pen.Sprite(
        "CardFrame",
        120,
        120,
        pen =>
        {
            pen.Line(Paths.Box(5, 5, 110, 110, 36), 9, Tone.Amber.Side);
            pen.Line(Paths.Box(5, 5, 110, 110, 36), 5, new Wash(Tone.Amber.Light, Tone.Amber.Face));
        },
        new(48)
    );

    /// <summary>Greys out a card whose level is still locked, corners and all.</summary>
    public static readonly Sprite Veil = Pen.Sprite(
        "CardVeil",
        120,
        120,
        pen => pen.Box(0, 0, 120, 120, 36, Color.Hex(0x3A4560, 0.55f)),
        new(48)
    );

    /// <summary>A picture of the level, sunk into the card at that place.</summary>
    public static Picture AddPreview(this UiRect parent, float width, float height, Anchor anchor, float y)
    {
        var well = parent.AddPicture(Surfaces.Well).Sized(width, height).At(anchor, 0, y).Rect;
        var picture = well.AddChild("Preview")
            .Filling(new(6))
            .Object.Add(new Picture { KeepsAspect = true, BlocksPointer = false });
        well.AddPicture(Surfaces.WellRim).Filling();
        return picture;
    }

    /// <summary>Three dim stars, each with a gold one over it that is hidden until won.</summary>
    public static List<Picture> AddStarRow(this UiRect parent, float size)
    {
        var row = parent.AddChild("Stars").Sized(size * 3.4f, size * 1.1f).AsRow(size * 0.15f);
        var gold = new List<Picture>();
        for (int i = 0; i < 3; i++)
        {
            var place = row.AddChild($"Star ({i + 1})").Sized(size, size);
            place.AddPicture(MapArt.DimStar).Filling();
            gold.Add(place.AddPicture(Icons.Star.Sprite).Filling(new(-2)).Hidden());
        }
        return gold;
    }
}

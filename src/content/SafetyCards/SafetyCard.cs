/*
 * Holds the fixed set of lessons and turns each one's two drawing callbacks into sprites. The
 * private constructor keeps the set closed: a new lesson is a new entry in the list, with its
 * drawing class and its texts.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.SafetyCards;

/// <summary>One lesson on crossing safety: a picture, an emblem for where there is no room for it, and two texts.</summary>
public sealed class SafetyCard
{
    public const float PictureWidth = 840;
    public const float PictureHeight = 360;

    private const float EmblemSize = 100;

    private SafetyCard(string id, Action<Pen> picture, Action<Pen> emblem)
    {
        Id = id;
        // The rounded box clips the drawing, so scenery may run past the edges.
        Picture = Pen.Sprite("Illustration", PictureWidth, PictureHeight, pen =>
            pen.Within(Paths.Box(0, 0, PictureWidth, PictureHeight, 20), picture)
        );
        Emblem = Pen.Sprite("Emblem", EmblemSize, EmblemSize, pen =>
        {
            pen.Disc(50, 50, 50, Theme.Ink);
            // The clip's radius of 45 inside a disc of 50 leaves an ink rim 5 wide.
            pen.Within(Paths.Circle(50, 50, 45), inside =>
            {
                inside.Disc(50, 50, 50, Outdoors.DaySky);
                emblem(inside);
            });
        });
    }

    /// <summary>
    /// The first entry also fills the roadside ad board until an ad arrives, so the order matters.
    /// </summary>
    public static IReadOnlyList<SafetyCard> All { get; } =
    [
        new("look", LookAndListen.Draw, LookAndListen.DrawEmblem),
        new("lights", RedLights.Draw, RedLights.DrawEmblem),
        new("race", NoRacing.Draw, NoRacing.DrawEmblem),
        new("clear", ClearCrossing.Draw, ClearCrossing.DrawEmblem),
    ];

    public string Id { get; }
    public Sprite Picture { get; }
    public Sprite Emblem { get; }
    /// <summary>
    /// The id is part of the text keys: "look" gives "safety_look_title", so renaming an id means
    /// renaming its texts.
    /// </summary>
    public string TitleKey => $"safety_{Id}_title";
    public string AdviceKey => $"safety_{Id}_advice";
}

/*
 * Draws a small landscape for a level and keeps it in Resources, so that a later request finds the
 * finished sprite. Of settles the theme and registers the drawing; Draw then paints from back to
 * front, and each layer covers the one before, so the order of its calls matters. The random
 * choices come from one stream seeded by the level, which gives a level the same picture each
 * time. Adding or removing a draw from that stream changes whatever is drawn after it.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Theme = Ferrovane.Content.Level.Themes.Theme;

namespace Ferrovane.Content.Maps.Browsers;

/// <summary>
/// A picture of each level for the browsers' cards: its crossing in the colours and the kind of country of the
/// theme that its file names, laid out anew for each level.
/// </summary>
internal static class LevelPreviews
{
    public const float Width = 480;
    public const float Height = 270;

    /// <summary>
    /// Measured from the top, as y grows downwards: sky above 96, and 174 units of ground below.
    /// </summary>
    private const float Horizon = 96;
    private const float RailY = 186;

    private const string Folder = "LevelPreviews";

    /// <summary>
    /// The path is the cache key, so it must be the same in the lookup, the registration and the
    /// final fetch.
    /// </summary>
    public static Sprite Of(int level)
    {
        string path = $"{Folder}/Level_{level}";
        if (Resources.Find<Sprite>(path) is { } made)
            return made;
        // A level without a scene of its own is shown as farmland, because Source is asked only
        // for known numbers.
        var theme = LevelScenes.Numbers.Contains(level) ? LevelScenes.Source(level).Theme : Farmland.Theme;
        Resources.Add(path, () =>
            Pen.Sprite($"Level {level}", Width, Height, pen => Draw(pen, theme, level))
        );
        return Resources.Get<Sprite>(path);
    }

    private static void Draw(Pen pen, Theme theme, int level)
    {
        var colours = theme.Palette;
        var light = theme.Light;
        var dice = new RandomStream(level * 7919L);
        pen.Box(0, 0, Width, Horizon + 4, 0, new(light.SkyColor.Lighter(0.25f), light.HazeColor));
        // Comes before the ground, which hides whatever hangs below the horizon.
        Far(pen, theme.Name, colours, dice);
        pen.Box(0, Horizon, Width, Height - Horizon, 0, new(colours.DryGrass, colours.Grass));
        for (int i = 0; i < 5; i++)
            Field(pen, dice, i % 2 == 0 ? colours.Crop : colours.DryGrass.Darker(0.08f));

        float lean = dice.Between(-60f, 60);
        Road(pen, colours, lean);
        Rail(pen, colours);
        // The road's middle at the rails, taking the lean in proportion to depth: a lean of 60
        // gives 240 + 60 * 90 / 174, about 271.
        float roadX = Width / 2 + lean * (RailY - Horizon) / (Height - Horizon);
        Barrier(pen, roadX - 58, RailY + 26, 1);
        Barrier(pen, roadX + 58, RailY - 26, -1);
        // The train is 130 long, so either place leaves 16 units to the picture's edge and keeps
        // it off the road.
        Train(pen, dice.Between(0f, 1) < 0.5f ? 16 : Width - 146, dice);
        Scatter(pen, theme.Name, colours, dice, roadX);
    }

    private static void Far(Pen pen, string theme, Palette colours, RandomStream dice)
    {
        // Open sea replaces hills and trees, and this path takes nothing from the dice.
        if (theme == "harbour")
        {
            pen.Box(0, Horizon - 22, Width, 30, 0, new(colours.Shallows, colours.Water));
            return;
        }
        var hill = theme is "desert" ? colours.Sand.Darker(0.1f) : colours.Needles.Lighter(0.2f);
        string hills = $"M0 {Horizon + 2}";
        // The step at x = 480 runs too, so the last hill ends beyond the right edge.
        for (float x = 0; x <= Width; x += 60)
            hills += $"Q{x + 30} {Horizon - dice.Between(20f, 46)} {x + 60} {Horizon - dice.Between(2f, 14)}";
        pen.Shape(hills + $"L{Width} {Horizon + 2}Z", hill);
        var edge =
            theme is "desert" ? colours.Stone
            : theme is "forest" or "snow" ? colours.Needles
            : colours.Leaves;
        for (float x = dice.Between(0f, 20); x < Width; x += dice.Between(14f, 30))
        {
            // Leaves out about a quarter of the trees; the loop still steps on, so a gap stays.
            if (dice.Between(0f, 1) < 0.25f)
                continue;
            float r = dice.Between(7f, 13);
            pen.Disc(x, Horizon - r * 0.4f, r, edge.Darker(dice.Between(0f, 0.15f)));
        }
    }

    /// <summary>A diesel waiting at the crossing, side on.</summary>
    private static void Train(Pen pen, float x, RandomStream dice)
    {
        Color[] liveries =
        [
            Color.Hex(0x2B8DEB),
            Color.Hex(0xEB4438),
            Color.Hex(0x3DBE35),
            Color.Hex(0xFFAA1F),
        ];
        var paint = liveries[dice.Between(0, liveries.Length)];
        float y = RailY - 8;
        pen.Box(x - 2, y - 2, 134, 8, 3, UiKit.Theme.Shadow);
        pen.Box(x, y - 40, 130, 36, 6, new(paint.Lighter(0.15f), paint.Darker(0.1f)));
        pen.Box(x + 4, y - 48, 122, 10, 4, Color.Hex(0x4A5060));
        pen.Box(x, y - 16, 130, 5, 0, Color.White);
        for (float w = x + 12; w < x + 110; w += 24)
            pen.Box(w, y - 34, 16, 12, 2, Color.Hex(0xCFE8FF));
        foreach (float w in (ReadOnlySpan<float>)[x + 18, x + 40, x + 90, x + 112])
            pen.Disc(w, y, 7, Color.Hex(0x2B2F3A));
    }

    private static void Field(Pen pen, RandomStream dice, Color colour)
    {
        float x = dice.Between(-40f, Width - 60);
        float y = dice.Between(Horizon + 6, Height - 40);
        // Fields widen towards the viewer, from half the drawn width at the horizon.
        float w = dice.Between(90f, 150) * (0.5f + (y - Horizon) / (Height - Horizon));
        float h = w * 0.32f;
        pen.Shape($"M{x + h * 0.6f} {y}H{x + w + h * 0.6f}L{x + w} {y + h}H{x}Z", colour);
    }

    private static void Road(Pen pen, Palette colours, float lean)
    {
        float top = Width / 2 + lean * 0.1f;
        float bottom = Width / 2 + lean;
        string Way(float far, float near) =>
            $"M{top - far} {Horizon}L{top + far} {Horizon}L{bottom + near} {Height}L{bottom - near} {Height}Z";
        pen.Shape(Way(12, 70), colours.Kerb);
        pen.Shape(Way(9, 60), colours.Asphalt);
        // Squaring t gives perspective: the first of six dashes is about 2 units tall, the last
        // about 19.
        for (float t = 0.08f; t < 1; t += 0.16f)
        {
            float u = t + 0.06f;
            float y0 = Horizon + t * t * (Height - Horizon);
            float y1 = Horizon + u * u * (Height - Horizon);
            float x0 = float.Lerp(top, bottom, (y0 - Horizon) / (Height - Horizon));
            float x1 = float.Lerp(top, bottom, (y1 - Horizon) / (Height - Horizon));
            pen.Line($"M{x0} {y0}L{x1} {y1}", 1 + 4 * u, Color.White);
        }
    }

    private static void Rail(Pen pen, Palette colours)
    {
        pen.Box(
            0,
            RailY - 18,
            Width,
            36,
            0,
            new(colours.Ballast.Lighter(0.1f), colours.Ballast.Darker(0.1f))
        );
        for (float x = 6; x < Width; x += 16)
            pen.Box(x, RailY - 14, 8, 28, 1.5f, colours.Timber.Darker(0.25f));
        pen.Box(0, RailY - 10, Width, 4, 2, Color.Hex(0x8C929E));
        pen.Box(0, RailY + 6, Width, 4, 2, Color.Hex(0x8C929E));
        // Painted last to cover rails and sleepers at the crossing. It spans x 160 to 320, enough
        // for the asphalt at the greatest lean.
        pen.Box(Width / 2 - 80, RailY - 16, 160, 32, 3, colours.Timber);
    }

    /// <summary>A closed arm across the road, on its post with the warning cross.</summary>
    private static void Barrier(Pen pen, float x, float y, int side)
    {
        pen.Disc(x, y + 4, 9, UiKit.Theme.Shadow);
        pen.Box(x - 4, y - 42, 8, 44, 3, Color.Hex(0xE9ECF2));
        pen.At(x, y - 46, cross =>
        {
            cross.Line("M-13 -9L13 9M-13 9L13 -9", 6, UiKit.Theme.Ink);
            cross.Line("M-13 -9L13 9M-13 9L13 -9", 3.5f, Color.Hex(0xEB4438));
        });
        // A side of -1 makes the reach negative, so the same loop lays its six stripes leftwards
        // from the post.
        float reach = 92 * side;
        for (int i = 0; i < 6; i++)
        {
            float from = reach * i / 6;
            float to = reach * (i + 1) / 6;
            pen.Line(
                $"M{x + from} {y - 30}L{x + to} {y - 30}",
                7,
                i % 2 == 0 ? Color.Hex(0xEB4438) : Color.White
            );
        }
    }

    private static void Scatter(Pen pen, string theme, Palette colours, RandomStream dice, float roadX)
    {
        var spots = new List<Vector2>();
        for (int i = 0; i < 26; i++)
        {
            float y = dice.Between(Horizon + 8, Height - 10);
            float x = dice.Between(10f, Width - 10);
            // Keeps clear a strip that widens with nearness, and the band from y 156 to 236 around
            // the rails. Rejected spots are not drawn again, so fewer than 26 may remain.
            bool onWay = MathF.Abs(x - roadX) < 80 + (y - Horizon) * 0.5f || MathF.Abs(y - RailY - 10) < 40;
            if (!onWay)
                spots.Add(new(x, y));
        }
        // Farthest first, so that nearer things overlap those behind them.
        spots.Sort((a, b) => a.Y.CompareTo(b.Y));
        for (int i = 0; i < spots.Count; i++)
        {
            var at = spots[i];
            float scale = 0.7f + 0.9f * (at.Y - Horizon) / (Height - Horizon);
            // The callback reads the loop's own i, so it has to run before the loop moves on.
            pen.At(at.X, at.Y, thing => Thing(thing, theme, colours, i), scale);
        }
    }

    /// <summary>
    /// Drawn around a foot at 0, 0 with height as negative y; the caller's pen places and scales
    /// it.
    /// </summary>
    private static void Thing(Pen pen, string theme, Palette colours, int index)
    {
        pen.Shape("M-17 0A17 6 0 1 0 17 0A17 6 0 1 0 -17 0Z", Wash.Soft(UiKit.Theme.Shadow, 2));
        // Indices 1, 5, 9 and so on are houses; in town and dusk every odd index is, which makes
        // about half.
        bool house = index % 4 == 1 || (theme is "town" or "dusk" && index % 2 == 1);
        if (house)
        {
            pen.Box(-20, -30, 40, 30, 2, colours.Wall);
            pen.Shape("M-25 -28L0 -50L25 -28Z", colours.Roof);
            pen.Box(-12, -22, 9, 9, 1, colours.Shutters);
            pen.Box(4, -22, 9, 9, 1, colours.Shutters);
            return;
        }
        switch (theme)
        {
            case "forest" or "snow":
                pen.Box(-3, -10, 6, 12, 1, colours.Bark);
                pen.Shape("M0 -58L17 -10H-17Z", colours.Needles);
                pen.Shape("M0 -58L9 -30H-9Z", colours.Needles.Lighter(0.15f));
                break;
            case "desert":
                pen.Shape("M-22 0Q-18 -20 0 -22Q18 -20 22 0Z", colours.Stone);
                pen.Shape("M-10 -16Q0 -24 10 -16", colours.Stone.Lighter(0.2f));
                break;
            default:
                pen.Box(-3, -16, 6, 18, 1, colours.Bark);
                pen.Disc(0, -32, 19, colours.Leaves);
                pen.Disc(-5, -37, 9, colours.Leaves.Lighter(0.18f));
                break;
        }
    }
}

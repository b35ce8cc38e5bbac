/*
 * Plans the painted land behind a map's track and keeps it as a list of deferred drawing steps.
 * The constructor does the planning: its methods work out shapes and append steps, and Draw
 * replays them in that order, so the order of calls is the order of paint and later calls cover
 * earlier ones. The river, roads and line also record their course in the shared list of ways,
 * which IsClear reads, so Farms and Woods must come after them. Fields, Farms and Woods throw one
 * seeded stream of dice, so adding, removing or moving a throw changes what follows it.
 */
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The country that a map's line winds through, as a list of drawing steps in the strip's units with y down:
/// fields, a river, roads with their crossings, the line itself, woods and farms. Nothing stands on the line,
/// the roads, the water or where a station goes.
/// </summary>
internal sealed class MapScenery
{
    /// <summary>
    /// Half the height that the scenery is spread over, measured both ways from y = 0.
    /// </summary>
    private const float Reach = 520;
    private const float Ballast = 30;
    /// <summary>
    /// Measured from the centre line to one rail, so the rails lie 15 apart.
    /// </summary>
    private const float Gauge = 7.5f;

    private readonly List<Action<Pen>> steps = [];
    private readonly TrackPath track;
    private readonly MapPalette palette;
    private readonly IReadOnlyList<Vector2> keepClear;
    private readonly RandomStream dice;
    /// <summary>
    /// Straight stretches that houses and trees must stay off, with y up. Room is the full width of
    /// the way, which IsClear halves.
    /// </summary>
    private readonly List<(Vector2 From, Vector2 To, float Room)> ways = [];

    /// <param name="keepClear">Where stations and depots stand.</param>
    public MapScenery(TrackPath track, MapPalette palette, IReadOnlyList<Vector2> keepClear, long seed)
    {
        (this.track, this.palette, this.keepClear) = (track, palette, keepClear);
        dice = new RandomStream(seed);
        Ground();
        Fields();
        var river = River(track.Length * 0.37f);
        float[] roads = [track.Length * 0.14f, track.Length * 0.6f, track.Length * 0.84f];
        // ToList makes the roads add their steps now. Left lazy, they would be painted during the
        // loop over the crossings below, on top of the line.
        var roadBends = roads.Select(Road).ToList();
        // Sidings come before the line, so that its ballast covers the ends where they branch off.
        Sidings();
        Line();
        // The planks, and the bridge deck after them, have to follow Line because they cover its
        // rails.
        foreach (var bends in roadBends)
            Crossing(WhereLineCrosses(bends));
        Bridge(WhereLineCrosses(river));
        Farms(roads);
        Woods();
    }

    /// <summary>
    /// MapStrip passes this to the mural of each tile with the pen shifted, so the steps can run
    /// many times. They must use values settled in the constructor and throw no dice, or the tiles
    /// would not match at their joins.
    /// </summary>
    public void Draw(Pen pen)
    {
        foreach (var step in steps)
            step(pen);
    }

    private static Vector2 Down(Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// Takes points with y up and flips them for the pen: (10, 20) and (30, 40) become "M10.0
    /// -20.0L30.0 -40.0".
    /// </summary>
    private static string Polyline(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => $"{point.X:F1} {-point.Y:F1}"));

    private void Ground()
    {
        float length = track.Length;
        steps.Add(pen => pen.Box(-60, -Reach - 200, length + 120, 2 * Reach + 400, 0, palette.Grass));
    }

    private void Fields()
    {
        // Columns are 170 to 260 apart and rows 150 to 220. The gap is thrown again at each step,
        // so the rows of neighbouring columns do not line up.
        for (float x = 40; x < track.Length; x += 170 + dice.Between(0f, 90))
        {
            for (float y = -Reach; y < Reach; y += 150 + dice.Between(0f, 70))
            {
                // About three plots in ten stay plain grass.
                if (dice.Between(0f, 1) < 0.3f)
                    continue;
                var (width, height) = (dice.Between(110f, 190), dice.Between(80f, 130));
                var colour = palette.Fields[dice.Between(0, palette.Fields.Length)];
                float turn = dice.Between(-12f, 12);
                var (px, py) = (x + dice.Between(-20f, 20), y + dice.Between(-20f, 20));
                // The step captures locals declared inside the loop, so each field keeps its own
                // size, place, colour and turn.
                steps.Add(pen =>
                    pen.At(
                        px,
                        py,
                        field =>
                        {
                            field.Box(
                                -width / 2 - 4,
                                -height / 2 - 4,
                                width + 8,
                                height + 8,
                                14,
                                palette.GrassDeep
                            );
                            field.Box(-width / 2, -height / 2, width, height, 10, colour);
                            var furrow = colour.Darker(0.1f) with { A = 0.55f };
                            // A field 80 high gets furrows at -28, -15, -2, 11 and 24; the next,
                            // at 37, would pass the limit of 34.
                            for (float row = -height / 2 + 12; row < height / 2 - 6; row += 13)
                                field.Line($"M{-width / 2 + 8} {row}H{width / 2 - 8}", 3, furrow);
                        },
                        degrees: turn
                    )
                );
            }
        }
    }

    /// <summary>
    /// Gives 41 points from y = -620 to 620, 31 apart, swinging up to sway either side of x. The
    /// sine makes as many full swings over the 1040 units between -520 and 520 as waves says. Point
    /// 20 has y = 0 and so lies at x itself.
    /// </summary>
    private IEnumerable<Vector2> Meander(float x, float sway, float waves) =>
        Enumerable
            .Range(0, 41)
            .Select(i =>
            {
                float y = -Reach - 100 + i * (2 * Reach + 200) / 40f;
                return new Vector2(x + sway * MathF.Sin(y / 520 * waves * MathF.PI), y);
            });

    private List<Vector2> River(float x)
    {
        var bends = Meander(x, 70, 1.3f).ToList();
        string path = Polyline(bends);
        steps.Add(pen =>
        {
            // One path is stroked four times from widest to narrowest, so that the edges of the
            // wider strokes remain as banks. Another order would bury the narrow ones.
            pen.Line(path, 64, palette.GrassDeep.Darker(0.05f));
            pen.Line(path, 52, Color.Hex(0xE9DDB0));
            pen.Line(path, 42, palette.Water);
            pen.Line(path, 14, palette.Water.Lighter(0.25f));
        });
        // A width of 60 keeps things 30 from the middle of the stream, plus the room they need
        // themselves.
        Remember(bends, 60);
        return bends;
    }

    private List<Vector2> Road(float x)
    {
        var bends = Meander(x, 40, 0.8f).ToList();
        string path = Polyline(bends);
        steps.Add(pen =>
        {
            pen.Line(path, 32, palette.GrassDeep.Darker(0.12f));
            pen.Line(path, 26, palette.Road);
        });
        Remember(bends, 34);
        return bends;
    }

    /// <summary>Where the line meets a road or the river; their ends lie beyond the strip's top and bottom.</summary>
    private Vector2 WhereLineCrosses(IReadOnlyList<Vector2> bends)
    {
        // Searches from the lowest bend upwards, so if the two meet more than once, the meeting on
        // the earliest stretch of the road or river is taken.
        for (int i = 1; i < bends.Count; i++)
        {
            for (int j = 1; j < track.Samples.Count; j++)
            {
                if (Meet(bends[i - 1], bends[i], track.Samples[j - 1], track.Samples[j]) is { } point)
                    return point;
            }
        }
        // With no meeting found, the middle bend is used, which is the one at y = 0.
        return bends[bends.Count / 2];
    }

    /// <summary>
    /// Solves a + ab * t = c + cd * u with cross products. The stretches meet when both shares lie
    /// from 0 to 1, ends included, so a meeting at a joint still counts. From (0, -1) to (0, 1)
    /// against (-1, 0) to (3, 0), across is -8, t is 0.5 and u is 0.25, which gives (0, 0).
    /// Parallel stretches give null, even when they overlap.
    /// </summary>
    private static Vector2? Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd) = (b - a, d - c);
        float across = ab.X * cd.Y - ab.Y * cd.X;
        if (MathF.Abs(across) < 1e-6f)
            return null;
        var ac = c - a;
        float t = (ac.X * cd.Y - ac.Y * cd.X) / across;
        float u = (ac.X * ab.Y - ac.Y * ab.X) / across;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? a + ab * t : null;
    }

    private void Remember(IReadOnlyList<Vector2> bends, float room)
    {
        for (int i = 1; i < bends.Count; i++)
            ways.Add((bends[i - 1], bends[i], room));
    }

    private void Line()
    {
        string path = Polyline(track.Samples);
        var (ballast, sleeper, rail) = (Color.Hex(0xB9AE98), Color.Hex(0x7A5636), Color.Hex(0x5D6678));
        var sleepers = new List<string>();
        var rails = (Left: new List<Vector2>(), Right: new List<Vector2>());
        const float Tie = 12;
        // Starting with a whole gap behind it puts the first sleeper right at the start of the
        // line.
        float sinceTie = Tie;
        for (int i = 1; i < track.Samples.Count; i++)
        {
            var (a, b) = (track.Samples[i - 1], track.Samples[i]);
            float distance = Vector2.Distance(a, b);
            // Neighbouring samples must be apart, since a distance of zero would turn the
            // direction into NaN.
            var along = (b - a) / distance;
            var across = new Vector2(-along.Y, along.X);
            rails.Left.Add(a + across * Gauge);
            rails.Right.Add(a - across * Gauge);
            float step = Tie - sinceTie;
            for (; step <= distance; step += Tie)
            {
                var at = Down(a + along * step);
                // The position is already flipped to y down, so the sideways direction is flipped
                // to match. Twelve units each way make a sleeper 24 long, inside the ballast's 30.
                var half = new Vector2(across.X, -across.Y) * 12;
                sleepers.Add($"M{at.X - half.X:F1} {at.Y - half.Y:F1}L{at.X + half.X:F1} {at.Y + half.Y:F1}");
            }
            // Carries the rest over to the next stretch, so that spacing stays even across the
            // samples. A first stretch of 30 has sleepers at 0, 12 and 24 and leaves 6, so the
            // next stretch begins 6 in. A stretch too short for a sleeper just adds its length.
            sinceTie = distance - (step - Tie);
        }
        string ties = string.Concat(sleepers);
        var (left, right) = (Polyline(rails.Left), Polyline(rails.Right));
        steps.Add(pen =>
        {
            pen.Line(path, Ballast + 6, Wash.Soft(Theme.Shadow with { A = 0.25f }, 3));
            pen.Line(path, Ballast, ballast);
            pen.Line(path, Ballast - 10, ballast.Lighter(0.12f));
            pen.Line(ties, 4.5f, sleeper);
            pen.Line(left, 3.2f, rail);
            pen.Line(right, 3.2f, rail);
            pen.Line(left, 1.2f, Color.Hex(0xD8DEE8));
            pen.Line(right, 1.2f, Color.Hex(0xD8DEE8));
        });
        Remember(track.Samples, 40);
    }

    private void Sidings()
    {
        foreach (var stop in keepClear)
        {
            float line = track.HeightAt(stop.X);
            // A stop less than 60 above or below the line is served by the line itself and needs
            // no siding.
            if (MathF.Abs(line - stop.Y) < 60)
                continue;
            // The curve leaves at the line's height 70 before the stop and bends 20 before it. A
            // stop at (500, 200) over a line at 50 gives a path from (430, -50) through the
            // control point (480, -50) to (500, -200).
            var (from, to) = (new Vector2(stop.X - 70, line), stop);
            string path = $"M{from.X:F1} {-from.Y:F1}Q{stop.X - 20:F1} {-line:F1} {to.X:F1} {-to.Y:F1}";
            steps.Add(pen =>
            {
                pen.Line(path, 22, Color.Hex(0xB9AE98));
                pen.Line(path, 4, Color.Hex(0x5D6678));
            });
        }
    }

    private void Crossing(Vector2 at)
    {
        var (x, y) = (at.X, -at.Y);
        steps.Add(pen => pen.At(x, y, planks =>
            {
                planks.Box(-20, -24, 40, 48, 4, Color.Hex(0x8C6A45));
                for (float row = -18; row < 22; row += 9)
                    planks.Line($"M-17 {row}H17", 2, Color.Hex(0x6E5034));
            }));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The arms stand at opposite corners, 26 to the side and 30 above or below the line.
            // The upper right one is turned by 180 degrees, so both reach inwards over the road.
            steps.Add(pen =>
                pen.At(
                    x + side * 26,
                    y - side * 30,
                    arm =>
                    {
                        arm.Box(-3, -3, 36, 8, 4, Theme.Ink);
                        arm.Box(-2, -2, 34, 6, 3, Color.White);
                        for (float stripe = 4; stripe < 32; stripe += 10)
                            arm.Box(stripe, -2, 5, 6, 0, Tone.Red.Face);
                        arm.Disc(0, 1, 5, Theme.Ink);
                        arm.Disc(0, 1, 3, Tone.Red.Face);
                    },
                    degrees: side > 0 ? 180 : 0
                )
            );
        }
    }

    private void Bridge(Vector2 at)
    {
        var (x, y) = (at.X, -at.Y);
        steps.Add(pen => pen.At(x, y, deck =>
            {
                deck.Box(-44, -24, 88, 48, 6, Wash.Soft(Theme.Shadow, 4));
                deck.Box(-42, -22, 84, 44, 6, Color.Hex(0x9C8F7E));
                deck.Box(-42, -22, 84, 6, 3, Color.Hex(0x6E6558));
                deck.Box(-42, 16, 84, 6, 3, Color.Hex(0x6E6558));
                for (float plank = -38; plank < 40; plank += 12)
                    deck.Line($"M{plank} -14V14", 4.5f, Color.Hex(0x7A5636));
                // The deck has hidden the track, so its rails are drawn again, 7.5 either side of
                // the middle to agree with Gauge. The bridge is not turned, so they run level.
                deck.Line("M-42 -7.5H42M-42 7.5H42", 3.2f, Color.Hex(0x5D6678));
            }));
    }

    /// <summary>
    /// Tests a circle of radius room against the stops and ways. Houses and trees are not recorded,
    /// so they may overlap one another.
    /// </summary>
    private bool IsClear(Vector2 point, float room)
    {
        foreach (var stop in keepClear)
        {
            if (Vector2.Distance(point, stop) < room + 80)
                return false;
        }
        foreach (var (from, to, width) in ways)
        {
            var along = to - from;
            // Finds the nearest point of the stretch; the clamp holds it between the two ends. A
            // house with room 34 must then be at least 17 + 34 = 51 from the middle of a road.
            float t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, from + along * t) < width / 2 + room)
                return false;
        }
        return true;
    }

    private void Farms(float[] roads)
    {
        foreach (float road in roads)
        {
            for (int i = 0; i < 5; i++)
            {
                var at = new Vector2(road + dice.Between(-130f, 130), dice.Between(-Reach + 40, Reach - 40));
                // A blocked try is dropped and not repeated, so a road gets five houses at most.
                if (!IsClear(at, 34))
                    continue;
                var roof = dice.Between(0, 3) switch
                {
                    0 => Tone.Red.Face,
                    1 => Color.Hex(0x8E5A3C),
                    _ => Tone.Blue.Side,
                };
                float turn = dice.Between(-8f, 8);
                steps.Add(pen =>
                    pen.At(
                        at.X,
                        -at.Y,
                        house =>
                        {
                            house.Box(-22, -12, 52, 36, 4, Wash.Soft(Theme.Shadow, 4));
                            house.Box(-26, -18, 52, 36, 3, Theme.Ink);
                            house.Box(-24, -16, 48, 16, 2, roof.Lighter(0.15f));
                            house.Box(-24, 0, 48, 16, 2, roof.Darker(0.12f));
                            house.Line("M-24 0H24", 2, roof.Darker(0.35f));
                            house.Box(10, -24, 7, 10, 1, Color.Hex(0x8A8F9A));
                        },
                        degrees: turn
                    )
                );
            }
        }
    }

    private void Woods()
    {
        // One clump for each 90 units of line, so a line of 3600 gets 40.
        for (int clump = 0; clump < track.Length / 90; clump++)
        {
            var middle = new Vector2(dice.Between(0f, track.Length), dice.Between(-Reach, Reach));
            int trees = dice.Between(3, 9);
            for (int i = 0; i < trees; i++)
            {
                var at = middle + new Vector2(dice.Between(-55f, 55), dice.Between(-45f, 45));
                float radius = dice.Between(11f, 19);
                // The extra 6 leaves a gap between the crown and the edge of a way. A blocked tree
                // skips its colour throw, so moving a stop or way can change the trees after it.
                if (!IsClear(at, radius + 6))
                    continue;
                var canopy = dice.Between(0f, 1) < 0.7f ? palette.Forest : palette.Canopy;
                steps.Add(pen =>
                {
                    // The shadow falls down and to the right, and the highlight below sits up and
                    // to the left, as if lit from the upper left.
                    pen.Disc(
                        at.X + radius * 0.35f,
                        -at.Y + radius * 0.45f,
                        radius,
                        Theme.Shadow with
                        {
                            A = 0.3f,
                        }
                    );
                    pen.Disc(at.X, -at.Y, radius, canopy.Darker(0.25f));
                    pen.Disc(at.X - 1, -at.Y - 1.5f, radius - 2.5f, canopy);
                    pen.Disc(
                        at.X - radius * 0.3f,
                        -at.Y - radius * 0.35f,
                        radius * 0.42f,
                        canopy.Lighter(0.25f)
                    );
                });
            }
        }
    }
}

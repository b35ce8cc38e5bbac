/*
 * Holds the kit's symbols as shared Icon objects, each given as path data on the 64×64 grid. Icon
 * paints Strokes and then Body over them, first in the edge colour as an outline, then in the
 * tone; Holes and Marks follow in the edge colour, so a hole is paint and not a cut. Shapes joined
 * with + must run clockwise to stay filled where they overlap. Star needs its Paths prefix here,
 * because the field of that name hides the imported method.
 */
using static Ferrovane.Content.UiKit.Paths;

namespace Ferrovane.Content.UiKit;

/// <summary>The game's one family of symbols.</summary>
public static class Icons
{
    /// <summary>
    /// Spans only x 8 to 29, which leaves the right half for the waves or the cross. Both sound
    /// icons share it, so the speaker stays put when a mute toggle swaps them.
    /// </summary>
    private const string Speaker = "M8 24H17L29 13V49L17 38H8Z";

    public static readonly Icon Play = new("Play") { Body = "M19 11L52 31L19 51Z" };

    /// <summary>
    /// The bars lie 14 apart; rounding (2) and outline (3) take 5 from each side, so 4 stay open
    /// between the outlines.
    /// </summary>
    public static readonly Icon Pause = new("Pause") { Body = Box(16, 13, 9, 36, 2) + Box(39, 13, 9, 36, 2) };

    public static readonly Icon Restart = new("Restart")
    {
        Strokes = "M48 40A18 18 0 1 1 43 18",
        Body = "M53 10V27H36Z",
    };

    public static readonly Icon Next = new("Next") { Body = "M10 25H32V12L54 31L32 50V37H10Z" };

    /// <summary>
    /// Next with each x turned into 64 - x, so 54 becomes 10; a change to one needs the same in the
    /// other.
    /// </summary>
    public static readonly Icon Back = new("Back") { Body = "M54 25H32V12L10 31L32 50V37H54Z" };

    /// <summary>
    /// The door runs down to 55, past the walls' 52 plus 2 of rounding, so no strip of wall colour
    /// shows beneath it.
    /// </summary>
    public static readonly Icon Home = new("Home")
    {
        Body = "M32 9L56 31H49V52H15V31H8Z",
        Holes = "M26 55V42A6 6 0 0 1 38 42V55Z",
    };

    public static readonly Icon Map = new("Map")
    {
        Body = "M9 16L24 11L40 16L55 11V46L40 51L24 46L9 51Z",
        Marks = "M24 17V41M40 21V45",
    };

    public static readonly Icon List = new("List")
    {
        Strokes = "M14 15H50M14 31H50M14 47H50",
        StrokeWidth = 8.5f,
    };

    public static readonly Icon Close = new("Close")
    {
        Strokes = "M17 16L47 46M47 16L17 46",
        StrokeWidth = 12,
    };

    public static readonly Icon Tick = new("Tick") { Strokes = "M13 33L26 46L51 17", StrokeWidth = 12 };

    public static readonly Icon Plus = new("Plus") { Strokes = "M32 14V48M15 31H49", StrokeWidth = 12 };

    /// <summary>
    /// Eight radii taken 8 times give 64 corners, 5.625° apart. Corners 7, 0 and 1 form the top of
    /// a tooth, 11.25° wide, and the five at 17 form the gap after it.
    /// </summary>
    public static readonly Icon Gear = new("Gear")
    {
        Body = Paths.Star(32, 31, 8, 24, 23.6f, 17, 17, 17, 17, 17, 23.6f),
        Holes = Circle(32, 31, 8),
    };

    public static readonly Icon SoundOn = new("SoundOn")
    {
        Body = Speaker,
        Strokes = "M39 24Q44 31 39 38M48 16Q60 31 48 46",
        StrokeWidth = 5.5f,
    };

    public static readonly Icon SoundOff = new("SoundOff")
    {
        Body = Speaker,
        Strokes = "M41 24L55 38M55 24L41 38",
        StrokeWidth = 6,
    };

    public static readonly Icon Music = new("Music")
    {
        Body = "M24 14L50 9V18L24 23Z" + Circle(18, 46, 7) + Circle(44, 41, 7),
        Strokes = "M24 46V16M50 41V11",
        StrokeWidth = 6,
    };

    public static readonly Icon Vibration = new("Vibration")
    {
        Body = Box(22, 11, 20, 40, 4),
        Holes = Box(25, 15, 14, 27, 2),
        Strokes = "M11 19L7 25L11 31L7 37L11 43M53 19L57 25L53 31L57 37L53 43",
        StrokeWidth = 4.5f,
    };

    public static readonly Icon Globe = new("Globe")
    {
        Body = Circle(32, 31, 22),
        Marks = "M32 7Q10 31 32 55Q54 31 32 7M10 23H54M10 39H54",
    };

    /// <summary>
    /// Centred at 33 because five points reach less far down than up: 33 - 26 = 7 at the top, 33 +
    /// 26 × cos 36° ≈ 54 at the bottom.
    /// </summary>
    public static readonly Icon Star = new("Star")
    {
        Body = Paths.Star(32, 33, 5, 26, 13.5f),
        Tone = Tone.Amber,
    };

    public static readonly Icon Heart = new("Heart")
    {
        Body = "M32 53C20 44 8 35 8 23C8 9 27 6 32 20C37 6 56 9 56 23C56 35 44 44 32 53Z",
        Tone = Tone.Red,
    };

    public static readonly Icon Lock = new("Lock")
    {
        Body = Box(14, 28, 36, 25, 4),
        Strokes = "M22 28V20A10 10 0 0 1 42 20V28",
        StrokeWidth = 7,
        Holes = Circle(32, 38, 4.5f) + Box(30, 38, 4, 10, 2),
    };

    public static readonly Icon Video = new("Video")
    {
        Body = Box(9, 14, 46, 34, 7),
        Holes = "M26 21L43 31L26 41Z",
    };

    /// <summary>
    /// Marks are stroked 3.5 wide, so this circle is a ring from 14.75 to 18.25, clear of the
    /// star's points at 11.5.
    /// </summary>
    public static readonly Icon Coin = new("Coin")
    {
        Body = Circle(32, 31, 22),
        Marks = Circle(32, 31, 16.5f),
        Holes = Paths.Star(32, 31.5f, 5, 11.5f, 5.5f),
        Tone = Tone.Amber,
    };

    public static readonly Icon Cart = new("Cart")
    {
        Body = "M18 18H55L50 35H22Z" + Circle(26, 51, 3) + Circle(46, 51, 3),
        Strokes = "M8 11H15L23 40H49",
        StrokeWidth = 5.5f,
    };

    public static readonly Icon Trophy = new("Trophy")
    {
        Body = "M19 9H45V23Q45 35 34 38V47H43V53H21V47H30V38Q19 35 19 23Z",
        Strokes = "M19 14H8Q8 31 23 32M45 14H56Q56 31 41 32",
        StrokeWidth = 4.5f,
        Holes = Paths.Star(32, 22, 5, 8, 4),
        Tone = Tone.Amber,
    };

    public static readonly Icon Clock = new("Clock")
    {
        Body = Circle(32, 31, 22),
        Marks = "M32 16V32L43 38",
        Holes = Circle(32, 32, 3.5f),
    };

    public static readonly Icon Car = new("Car")
    {
        Body = "M7 42V33Q7 29 14 28L21 16H40L48 28Q57 29 57 35V42Z" + Circle(19, 44, 6) + Circle(45, 44, 6),
        Holes = "M23 19H29.5V28H18ZM33 19H38.5L44.5 28H33Z" + Circle(19, 44, 3.5f) + Circle(45, 44, 3.5f),
    };

    /// <summary>
    /// Both wheels end at y 53 (45 + 8 and 48 + 5), so they stand on one level.
    /// </summary>
    public static readonly Icon Train = new("Train")
    {
        Body =
            "M7 12H30V15H28V26H41V19L39 13H50L48 19V26Q54 27 54 35L57 44H10V15H7Z"
            + Circle(20, 45, 8)
            + Circle(43, 48, 5),
        Holes = Box(14, 18, 10, 11, 2) + Circle(20, 45, 4.5f) + Circle(43, 48, 3),
    };

    public static readonly Icon Exit = new("Exit")
    {
        Strokes = "M29 11H11V51H29M25 31H44",
        StrokeWidth = 7.5f,
        Body = "M43 20L56 31L43 42Z",
    };

    /// <summary>
    /// The tail starts at 40, inside the bubble that ends at 43, so the two merge without a seam.
    /// </summary>
    public static readonly Icon Message = new("Message")
    {
        Body = Box(9, 11, 46, 32, 10) + "M19 40H33L18 53Z",
        Holes = Circle(21, 27, 3.5f) + Circle(32, 27, 3.5f) + Circle(43, 27, 3.5f),
    };

    public static readonly Icon Download = new("Download")
    {
        Body = "M27 9H37V23H47L32 39L17 23H27Z",
        Strokes = "M11 42V52H53V42",
        StrokeWidth = 7,
    };

    public static readonly Icon Connection = new("Connection")
    {
        Strokes = "M8 23Q32 2 56 23M18 36Q32 23 46 36",
        StrokeWidth = 7.5f,
        Body = Circle(32, 48, 4.5f),
    };
}

using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>The names by which a level file asks for scenery; each call grows a new specimen.</summary>
public sealed class SceneryKinds
{
    public static readonly string[] Things =
    [
        "cottage",
        "barn",
        "pine",
        "oak",
        "poplar",
        "appleTree",
        "cherryTree",
        "bush",
        "tuft",
        "reeds",
        "rock",
        "hayBale",
        "whiteFlowers",
        "yellowFlowers",
        "redFlowers",
        "pinkFlowers",
    ];

    public static readonly string[] Fields = ["wheat", "stubble", "cabbage"];
    public static readonly string[] Fences = ["timber", "ivory"];
    public static readonly string[] Tracks = ["dirt"];

    private readonly Palette palette;
    private readonly RandomStream random;
    private readonly Plants plants;
    private readonly Countryside country;

    public SceneryKinds(Palette palette, RandomStream random)
    {
        (this.palette, this.random) = (palette, random);
        (plants, country) = (new(palette, random), new(palette, random));
    }

    public Shape Thing(string kind) =>
        kind switch
        {
            "cottage" => new Cottage(palette, random).Build(),
            "barn" => new Barn(palette, random).Build(),
            "pine" => plants.Pine(),
            "oak" => plants.Oak(),
            "poplar" => plants.Poplar(),
            "appleTree" => plants.AppleTree(),
            "cherryTree" => plants.CherryTree(),
            "bush" => plants.Bush(),
            "tuft" => plants.Tuft(),
            "reeds" => plants.Tuft(1.5),
            "rock" => country.Rock(),
            "hayBale" => country.HayBale(),
            "whiteFlowers" => plants.Flowers(Paints.Ivory),
            "yellowFlowers" => plants.Flowers(Paints.Yellow),
            "redFlowers" => plants.Flowers(Paints.Red),
            "pinkFlowers" => plants.Flowers(palette.Blossom),
            _ => throw new ArgumentException($"There is no scenery called \"{kind}\"."),
        };

    public Shape Field(string kind, double width, double depth) =>
        kind switch
        {
            "wheat" => country.WheatField(width, depth),
            "stubble" => country.StubbleField(width, depth),
            "cabbage" => country.CabbageField(width, depth),
            _ => throw new ArgumentException($"There is no field called \"{kind}\"."),
        };

    public Shape Fence(string kind, Course course) =>
        country.Fence(course, kind == "ivory" ? Paints.Ivory : palette.Timber);

    /// <summary>Packed earth with a grass strip down the middle, lying just above the ground.</summary>
    public Shape Track(Course course)
    {
        var earth = Color.Blend(palette.Sand, palette.Soil, 0.35f);
        return Shapes.Group(
            Shapes.Sweep(Outlines.Oblong(2.6, 0.04), course).Paint(earth),
            Shapes.Sweep(Outlines.Oblong(0.5, 0.05), course).Paint(palette.DryGrass)
        );
    }

    public Shape Pond(double radius, bool ducks)
    {
        var pond = country.Pond(radius);
        if (!ducks)
            return pond;
        var ducklings = country.Duck().Scale(0.6).Paint(Paints.Yellow).Row(3, z: 0.8).At(z: -1.8);
        return pond + Shapes.Group(country.Duck(), ducklings).Turn(y: 130).At(-0.5, 0, 1);
    }
}

/*
 * Builds shapes, turns them into triangles and checks the geometry by calculation instead of by
 * stored meshes. TrianglesOf flattens a shape of one material, AreaOf gives a triangle's area as a
 * vector, and AssertClosed looks for open edges. The table of solids pairs each shape with a
 * volume and bounds worked out by hand; the other tests cover outlines, seeded blobs, ground, and
 * how materials split a model into parts.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tests.Content.Modelling;

public class ShapeTests
{
    /// <summary>Two notches, a corner in the middle of an edge and a repeated one; its area is 11.</summary>
    private static readonly Corner[] Comb =
    [
        .. new Corner[] { (0, 0), (2, 0), (5, 0), (5, 3), (4, 3), (4, 1), (3, 1), (3, 3) },
        .. new Corner[] { (2, 3), (2, 1), (1, 1), (1, 3), (0, 3), (0, 0) },
    ];

    /// <summary>
    /// The volumes come from plain geometry. The bevelled box is an octagonal middle, 1 high and
    /// 3.5 in area, plus two caps of 13/12 each: 17/3. The swept ring is a section of 2 carried
    /// round a circle of 10π. The warped box has volume 2 after scaling, and doubling all three
    /// axes makes that 16.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Shape Shape, double Volume, Vector3 Min, Vector3 Max)
    > Solids = new()
    {
        ["box"] = (Box(2, 3, 4), 24, new(-1, 0, -2), new(1, 3, 2)),
        ["bevelled box"] = (Box(2, 2, 2, bevel: 0.5), 17 / 3.0, new(-1, 0, -1), new(1, 2, 1)),
        ["pyramid"] = (Box(2, 3, 2).Taper(0, 0), 4, new(-1, 0, -1), new(1, 3, 1)),
        ["cylinder"] = (Cylinder(1, 2, sides: 64), 2 * Math.PI, new(-1, 0, -1), new(1, 2, 1)),
        ["cone from the top"] = (Lathe([(0, 3), (1, 0)], sides: 64), Math.PI, new(-1, 0, -1), new(1, 3, 1)),
        ["rod"] = (Rod(new(1, 0, 0), new(4, 0, 0), 1, sides: 64), 3 * Math.PI, new(1, -1, -1), new(4, 1, 1)),
        ["comb"] = (ExtrudeFront(Comb, 2), 22, new(0, 0, -1), new(5, 3, 1)),
        ["comb backwards"] = (ExtrudeSide([.. Comb.Reverse()], 2), 22, new(-1, 0, 0), new(1, 3, 5)),
        ["bevelled comb"] = (ExtrudePlan(Comb, 2, bevel: 0.2), 21.06, new(0, 0, 0), new(5, 2, 3)),
        ["roundings that meet"] = (
            ExtrudeFront(Outlines.Oblong(2, 2, 5), 1),
            3,
            new(-1, 0, -0.5f),
            new(1, 2, 0.5f)
        ),
        ["stroke"] = (
            ExtrudePlan(Outlines.Stroke(1, (0, 0), (2, 0), (2, 2)), 1),
            4,
            new(0, 0, -0.5f),
            new(2.5f, 1, 2)
        ),
        ["sweep"] = (Sweep(Comb, Course.Through((0, 0), (2, 0))), 22, new(0, 0, -5), new(2, 3, 0)),
        ["swept ring"] = (
            Sweep(Outlines.Oblong(2, 1), Course.Loop((5, 0), (0, 5), (-5, 0), (0, -5))),
            20 * Math.PI,
            new(-6, 0, -6),
            new(6, 1, 6)
        ),
        ["ball"] = (Ball(1, detail: 4), 4 * Math.PI / 3, -Vector3.One, Vector3.One),
        ["mirrored pair"] = (Box(1, 1, 1).At(2).MirrorX(), 2, new(-2.5f, 0, -0.5f), new(2.5f, 1, 0.5f)),
        ["mirrored, then warped"] = (
            Box(1, 1, 1).Scale(1, -2, 1).Warp(p => p * 2),
            16,
            new(-1, -4, -1),
            new(1, 0, 1)
        ),
    };

    /// <summary>
    /// Hands over the keys alone, so each solid runs as a case under its own name and a new table
    /// entry is tested without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, volume, min, max) = Solids[name];
        var triangles = TrianglesOf(shape);

        AssertClosed(triangles);
        // Each triangle and the origin span a tetrahedron whose signed volume is A · area / 3, and
        // over a closed surface these add up to the solid's volume. Triangles wound inwards would
        // make the sum negative. The 0.4 percent allows for flat facets: a 64-sided cylinder holds
        // about 0.16 percent less than a round one.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t.A.Position, AreaOf(t)) / 3), volume * 0.004);
        // Shading is flat: the stored normal must agree with the direction given by the winding.
        Assert.All(triangles, t => Near.Equal(AreaOf(t).Direction(), t.A.Normal, 0.01f));
        foreach (var bounds in new[] { shape.Bounds, shape.ToModel().Bounds })
        {
            Near.Equal(min, bounds.Min, 0.01f);
            Near.Equal(max, bounds.Max, 0.01f);
        }
    }

    [Fact]
    public void ConcaveOutlinesAreCoveredOnceWhereverTheyStart()
    {
        // Starts the same outline at each of its corners in turn, since the way it is cut into
        // triangles must not depend on where the list begins.
        for (int start = 0; start < Comb.Length; start++)
        {
            // The top lies at height 1, so corner heights adding up to 3 pick out the triangles of
            // the top face and leave the sides and the bottom.
            var top = TrianglesOf(ExtrudePlan([.. Comb[start..], .. Comb[..start]], 1))
                .Where(t => t.A.Position.Y + t.B.Position.Y + t.C.Position.Y == 3);
            // 5 × 3 less two notches of 1 × 2 is 11. Overlapping triangles would give more, and a
            // gap less.
            Assert.Equal(11, top.Sum(t => AreaOf(t).Length()), 1e-3);
        }
    }

    /// <summary>
    /// The second and fourth edges cross at (2, 2).
    /// </summary>
    [Fact]
    public void AnOutlineThatCrossesItselfIsRefused() =>
        Assert.Throws<ArgumentException>(() => ExtrudeFront([(0, 0), (4, 0), (1, 3), (3, 3)], 1));

    [Fact]
    public void BlobsStayClosedAndFollowTheirSeed()
    {
        var blob = TrianglesOf(Blob(1, new(1)));

        AssertClosed(blob);
        Assert.Equal(blob, TrianglesOf(Blob(1, new(1))));
        Assert.NotEqual(blob, TrianglesOf(Blob(1, new(2))));
    }

    [Fact]
    public void GroundCoversItsAreaWithoutFolds()
    {
        var ground = TrianglesOf(Ground(new(-10, 5, 60, 40), facetSize: 1.7, new(3)));

        // With all normals pointing straight up, no fold can hide in the sum below, where a
        // triangle facing down would cancel part of the area. The sum is then 60 × 40 = 2400.
        Assert.All(ground, t => Near.Equal(Vector3.UnitY, t.A.Normal));
        Assert.Equal(2400, ground.Sum(t => AreaOf(t).Y), 0.1);
    }

    [Fact]
    public void GroundChangedAtItsCornersIsGroundWarpedAndPaintedAfter()
    {
        // Stretched unevenly, so that the longer diagonal of many cells changes.
        static Vector3 Move(Vector3 p) => new(3 * p.X, MathF.Sin(p.X) + p.Z / 7, 0.5f * p.Z);
        static Color Colour(Vector3 p) => new(MathF.Abs(MathF.Sin(p.X)), 0.5f, MathF.Abs(MathF.Cos(p.Z)));
        var area = new Rect(-10, 5, 60, 40);

        var afterwards = Ground(area, facetSize: 1.7, new(3)).Warp(Move).Paint(Colour);
        var atCorners = Ground(area, facetSize: 1.7, new(3), corner: point =>
        {
            // The colour is taken at the moved position, because in the chained version Paint
            // meets points that Warp has already moved.
            var moved = Move(point.Position);
            return new(moved, point.Color * Colour(moved));
        });

        // Compares whole vertices in order, so the same cells must also be cut along the same
        // diagonals.
        Assert.Equal(TrianglesOf(afterwards), TrianglesOf(atCorners));
    }

    [Fact]
    public void AModelHasOnePartForEachMaterialAndAViewChangesOnlyItsOwn()
    {
        var red = new Color(1, 0, 0);
        var lamp = Box(1, 1, 1).Paint(red).In(Finishes.BrakeLight).Taper(0.5);
        var model = Group(lamp, Box(1, 1, 1), lamp.At(3)).Row(2, z: 5).ToModel();
        var view = new ModelView(model);

        view.MaterialNamed(Finishes.BrakeLight.Name).Glow = 1;

        Assert.Equal([Finishes.BrakeLight, Finishes.Matte], model.Parts.Select(part => part.Material));
        // A box has 6 faces of 2 triangles, hence 36 indices. The group holds two lamps and one
        // plain box, and the row doubles it to four and two.
        Assert.Equal([4 * 36, 2 * 36], model.Parts.Select(part => part.Mesh.Indices.Length));
        Assert.All(model.Parts[0].Mesh.Vertices.ToArray(), vertex => Assert.Equal(red.Packed, vertex.Color));
        Assert.Equal([1, 0], view.Materials.Select(material => material.Glow));
        // The glow was set through the view, so the shared finish must stay dark; otherwise other
        // users of it would light up too.
        Assert.Equal(0, Finishes.BrakeLight.Glow);
    }

    private static List<(Vertex A, Vertex B, Vertex C)> TrianglesOf(Shape shape)
    {
        // Fails for a shape of several materials, whose triangles would be spread over several
        // parts.
        var mesh = Assert.Single(shape.ToModel().Parts).Mesh;
        return
        [
            .. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3).Select(t => (t[0], t[1], t[2])),
        ];
    }

    /// <summary>
    /// Half the cross product: its length is the area, and its direction follows the order of the
    /// corners.
    /// </summary>
    private static Vector3 AreaOf((Vertex A, Vertex B, Vertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position) / 2;

    /// <summary>In a closed surface every edge is also walked the other way.</summary>
    private static void AssertClosed(List<(Vertex A, Vertex B, Vertex C)> triangles)
    {
        // Edges are compared by position and not by whole vertex, because neighbouring faces hold
        // different normals at a shared corner. The match is exact, so both faces must arrive at
        // identical coordinates. A missing reverse edge means a hole or a neighbour wound the
        // wrong way.
        var edges = triangles
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .Select(edge => (From: edge.Item1.Position, To: edge.Item2.Position))
            .ToHashSet();
        Assert.All(edges, edge => Assert.True(edges.Contains((edge.To, edge.From)), $"{edge} is open."));
    }
}

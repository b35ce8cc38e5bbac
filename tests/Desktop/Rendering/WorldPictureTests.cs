/*
 * Checks the colours that the renderer gives to lit, shadowed, blended and sprite surfaces, and
 * that it lets go of GPU objects. Each test passes a static lambda to Studio.Run, which executes
 * it in a process of its own. The lambda sets up a scene and asks Expect for the colour at a world
 * point, seen from 20 m above. Since each Expect draws a frame, the order and number of calls
 * matter where the renderer keeps things between frames.
 */
using Ferrovane.Engine.Graphics;
using SkiaSharp;
using static Ferrovane.Tests.Desktop.Rendering.Studio;

namespace Ferrovane.Tests.Desktop.Rendering;

public class WorldPictureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Read anew at each use, so it follows whichever Daylight is current.
    /// </summary>
    private static Color Sunny => Daylight.Current.SunColor;
    private static Color Shady => Daylight.Current.SkyColor;

    [Fact]
    public void MirroredAndTwoSidedFacesAreLitAndBacksAreHidden() =>
        Run(static studio =>
        {
            var square = Show(Square(4));
            // One negative axis reverses the winding of the triangles, yet the square still faces
            // up and must stay visible.
            square.LocalScale = new(-1, 3, 1);
            studio.Expect(Sunny, default);

            // Now the square faces down, so the camera sees its back and only the background
            // shows.
            square.LocalScale = new(1, -1, 1);
            studio.Expect(Color.Black, default);

            Show(Square(4), new() { IsTwoSided = true }).LocalScale = new(1, -1, 1);
            studio.Expect(Sunny, default);
        });

    [Fact]
    public void ACasterOutOfViewShadesTheRightSpotAtEveryQualityAndProjection() =>
        Run(static studio =>
        {
            AddSunFromTheLeft();
            Show(Square(100));
            // The light falls at 45 degrees towards +X, so from a height of 18 the shadow lands 18
            // further right, centred on x = 3 and reaching from 2 to 4. The caster is only 2 m
            // below the camera and 15 m aside, out of view.
            Show(Square(2, new(-15, 18, 2)));
            // Goes one step beyond both ends of the list of levels.
            for (int level = -1; level <= Quality.Levels.Count; level++)
            {
                Quality.Level = level;
                // The projection alternates, so each level is drawn with one of the two, and the
                // picture's size changes every time as well.
                studio.Camera.IsOrthographic = !studio.Camera.IsOrthographic;
                Display.Resize(Display.Width + 16, Display.Height);
                studio.Expect(Shady, new(3, 0, 2));
                studio.Expect(Sunny, new(4.4f, 0, 2));
                studio.Expect(Sunny, new(3, 0, -2));
            }
        });

    [Fact]
    public void TheKeptShadowOfAStillCasterFollowsEveryChange() =>
        Run(static studio =>
        {
            var sun = AddSunFromTheLeft();
            var mesh = Square(2, new(0, 3, 0));
            var caster = Show(mesh);
            Show(Square(100));

            // From a height of 3 the shadow lands 3 to the right, and it moves along Z with the
            // caster.
            AfterStandingStill(() => caster.Position = new(0, 0, 3), from: new(3, 0, 0), to: new(3, 0, 3));
            AfterStandingStill(
                () => mesh.Replace(Square(2, new(0, 3, -3)).Vertices, mesh.Indices),
                from: new(3, 0, 3),
                to: new(3, 0, 0)
            );
            AfterStandingStill(() => sun.Angles = new(45, -90, 0), from: new(3, 0, 0), to: new(-3, 0, 0));

            void AfterStandingStill(Action change, Vector3 from, Vector3 to)
            {
                // Enough unchanged frames for a kept shadow to be in use before the change.
                studio.DrawFrames(65);
                studio.Expect(Shady, from);
                change();
                // This is the first frame after the change, so a shadow that is even one frame
                // late fails.
                studio.Expect(Sunny, from);
                studio.Expect(Shady, to);
            }
        });

    [Fact]
    public void BlendedSurfacesGoFarToNearBehindSolidOnesAndUnderHints() =>
        Run(static studio =>
        {
            Show(Square(2, new(0, 3, 0)), Unlit(Red with { A = 0.5f }, Blending.Alpha));
            Show(Square(2, new(0, 2, 0)), Unlit(Green with { A = 0.5f }, Blending.Alpha));
            // Green is further away and goes first: (0, 0.5, 0), then half red over it gives (0.5,
            // 0.25, 0). In the order of creation it would be (0.25, 0.5, 0).
            studio.Expect(new(0.5f, 0.25f, 0), default);

            Show(Square(2, new(0, 4, 0)), Unlit(Blue with { A = 0.5f }, Blending.Additive));
            studio.Expect(new(0.5f, 0.25f, 0.5f), default);

            // Stands between green and red, so it hides green only; red blends over black and blue
            // is added.
            Show(Square(2, new(0, 2.5f, 0)), Unlit(Color.Black, Blending.Opaque));
            studio.Expect(new(0.5f, 0, 0.5f), default);

            Show(
                Square(2),
                new()
                {
                    Color = Green,
                    Glow = 1,
                    IsAlwaysOnTop = true,
                }
            );
            // The hint lies lowest of all, at height 0, and still covers everything.
            studio.Expect(Green, default);
        });

    [Fact]
    public void ASpriteThatFacesTheCameraIsUprightTintedAndClearWhereUnpainted() =>
        Run(static studio =>
        {
            // Only the top left of four texels is painted. Yellow (1, 1, 0) times the tint (0, 1,
            // 1) gives green.
            Sprite topLeft = new("Corner", new(2, 2), canvas =>
                canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.Yellow })
            );
            studio.Camera.Background = Blue;
            new SceneObject("Hint").Add(
                new SpriteView(topLeft)
                {
                    Size = new(4, 4),
                    FacesCamera = true,
                    Color = new(0, 1, 1),
                }
            );

            studio.Expect(Green, new(-1, 0, 1));
            studio.Expect(Blue, new(1, 0, 1));
            studio.Expect(Blue, new(-1, 0, -1));

            studio.Camera.Object.Active = false;
            // Without an active camera the frame is black, not the blue of its background.
            studio.Expect(Color.Black, new(-1, 0, 1));
        });

    [Fact]
    public void ALandscapeThatIsPartlyInViewHasNoHoles() =>
        Run(static studio =>
        {
            var tiles = Enumerable
                .Range(0, 10_000)
                .Select(i => Square(1, new(i % 100 - 50, 0, i / 100 - 50)))
                .ToList();
            Mesh land = new(
                [.. tiles.SelectMany(tile => tile.Vertices.ToArray())],
                [.. tiles.SelectMany((tile, i) => tile.Indices.ToArray().Select(index => index + 4 * i))]
            );
            // The tiles now reach from about x = -20 to 79 and z = -92 to 7, so most of the mesh
            // is out of view while the points below, up to z = 7, stay on it.
            Show(land).Position = new(30, 0, -42);
            for (int step = -7; step <= 7; step++)
                studio.Expect(Sunny, new(step * 1.3f, 0, step));
        });

    [Fact]
    public void MeshesAndTexturesThatAreNoLongerDrawnAreReleased() =>
        Run(static studio =>
        {
            Quality.Level = 0;
            Show(Square(1));
            studio.DrawFrames(1);
            var before = CountGpuObjects();

            var guest = Show(Square(1), new() { Texture = new(4, 4) });
            studio.DrawFrames(1);
            Assert.NotEqual(before, CountGpuObjects());

            guest.Object.DestroyNow();
            // Things not drawn are released only after a number of frames, which this wait
            // exceeds.
            studio.DrawFrames(125);
            Assert.Equal(before, CountGpuObjects());

            // The first frame of a new scene lets go of what it leaves unused, and keeps what it draws.
            guest = Show(Square(1), new() { Texture = new(4, 4) });
            studio.DrawFrames(1);
            guest.Object.DestroyNow();
            studio.DrawFrames(1);
            // One frame without the guest is too few for a release, so the drop below comes from
            // the change of stage.
            Assert.NotEqual(before, CountGpuObjects());
            Stage.MakeActive(Stage.OpenEmpty("Next"));
            studio.DrawFrames(1);
            Assert.Equal(before, CountGpuObjects());

            int CountGpuObjects() =>
                Enumerable
                    .Range(1, 1000)
                    .Sum(name =>
                        (studio.Gl.IsBuffer((uint)name) ? 1 : 0)
                        + (studio.Gl.IsTexture((uint)name) ? 1 : 0)
                        + (studio.Gl.IsRenderbuffer((uint)name) ? 1 : 0)
                    );
        });

    private static Material Unlit(Color color, Blending blending) =>
        new()
        {
            Color = color,
            Blending = blending,
            Glow = 1,
        };

    private static Transform AddSunFromTheLeft()
    {
        var sun = new SceneObject("Sun").Add(new Daylight { ShadowStrength = 1 }).Transform;
        // Pitch 45 and yaw 90 send the light down and towards +X, so a shadow lands as far to the
        // right as its caster is high.
        sun.Angles = new(45, 90, 0);
        return sun;
    }
}

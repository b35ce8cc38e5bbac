/*
 * Starts each crossing level on three screens and checks that barriers, signs, hints and warnings
 * lie inside the safe area and clear of the HUD and the banner. Screens takes the levels from the
 * names in Scenes. Seen turns boxes and sprites into world corners, which Bounds projects into one
 * screen rectangle each, while Covers lists the rectangles that must not be overlapped. The test
 * compares the two lists and gathers the faults before it fails, so one run reports them together.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Core;

namespace Ferrovane.Tests.Content.Level;

/// <summary>What the player must see and tap, on every level from 4:3 to 21:9: the barriers and the trains' warnings.</summary>
public class LevelFramingTests : GameTest
{
    private static readonly string[] HudParts =
    [
        "LevelCaption",
        "Lives",
        "CarsCounter",
        "StarTimer",
        "Pause",
    ];

    /// <summary>Each crossing level on the narrowest screen, a common one and the widest, that with a phone's notch.</summary>
    public static TheoryData<int, int, int, float> Screens()
    {
        var cases = new TheoryData<int, int, int, float>();
        foreach (string scene in Enum.GetNames<Scenes>())
        {
            // A scene joins the test by its name alone, so a new level named in this pattern is
            // covered with no change here.
            if (!scene.StartsWith("Level_") || !scene.EndsWith("_EMHI"))
                continue;
            // Cuts off both ends of the name: "Level_7_EMHI" leaves "7". Anything but a whole
            // number between them throws while the cases are being gathered.
            int level = int.Parse(scene["Level_".Length..^"_EMHI".Length]);
            cases.Add(level, 1024, 768, 0);
            cases.Add(level, 1280, 720, 0);
            cases.Add(level, 2560, 1080, 90);
        }
        return cases;
    }

    [FreshTheory]
    [MemberData(nameof(Screens))]
    public void EveryBarrierAndWarningIsInViewAndClearOfTheHudAndTheBanner(
        int level,
        int width,
        int height,
        float notch
    )
    {
        // The size and the cutouts are set before the game starts, so the level comes up on the
        // screen under test.
        Display.Resize(width, height);
        Display.Cutouts = new Insets(notch, 0, notch, 0);
        StartGame($"Level_{level}_Medium");
        AdsManager.CreateManager();
        RunSeconds(1);

        var covers = Covers();
        // Taken before the arms are turned below, so this holds each barrier in the pose that the
        // game gave it.
        var seen = Seen(Camera.Main!);
        var barriers = Stage.All<Barrier>();
        Assert.NotEmpty(barriers);
        // A barrier is tapped open and shut, so both poses of its arm count.
        foreach (var barrier in barriers)
        {
            barrier.Object.FindChild("gr_Barrier")!.Transform.LocalAngles = Vector3.Zero;
            barrier.Object.FindChild("gr_Barrier")!.FindChild("Arm")!.Transform.LocalAngles = Vector3.Zero;
        }
        // The second look adds the barriers in their other pose. Their signs come along, since
        // those names also start with "Barrier"; hints and warnings have not moved and are left
        // out.
        seen.AddRange(Seen(Camera.Main!).Where(part => part.What.StartsWith("Barrier")));

        // A set, because a sign measured in both passes would otherwise report the same fault
        // twice.
        HashSet<string> faults = [];
        foreach (var (what, area) in seen)
        {
            if (!Within(area, Display.SafeArea))
                faults.Add($"{what} is off the screen at {Show(area)}.");
            foreach (var (cover, covered) in covers)
            {
                if (area.Overlaps(covered))
                    faults.Add($"{what} is under the {cover}, at {Show(area)}.");
            }
        }
        Assert.True(faults.Count == 0, $"Level {level} at {width}x{height}:\n{string.Join("\n", faults)}");
    }

    /// <summary>The HUD's top parts, and the banner with the margin round it where taps go to the banner.</summary>
    private static List<(string What, Rect Area)> Covers()
    {
        var top = Stage.FindObject("SafeArea")!.FindChild("Top")!;
        var covers = HudParts.Select(name => (name, top.FindChild(name)!.Get<UiRect>().ScreenArea)).ToList();
        var banner = Stage.FindObject("Banner")?.Get<UiRect>().ScreenArea;
        // The pattern refuses a missing banner as well as one of no height, so banner.Value can be
        // read below.
        Assert.True(banner is { Height: > 0 }, "The level shows no banner.");
        // The margin is a share of the banner's height, half of it on each side: a height of 100
        // and a margin of 0.2 grow the area by 10 at each edge.
        float grow = banner.Value.Height * Stage.All<BannerPannelCollider>().Single().margin / 2;
        covers.Add(
            (
                "banner",
                new(
                    banner.Value.X - grow,
                    banner.Value.Y - grow,
                    banner.Value.Width + 2 * grow,
                    banner.Value.Height + 2 * grow
                )
            )
        );
        return covers;
    }

    /// <summary>
    /// On the screen: each barrier's tap areas and its sign, and for each side of a line its hint, the hint's arrows
    /// and its warnings at every crossing, as big as they are when shown.
    /// </summary>
    private static List<(string What, Rect Area)> Seen(Camera camera)
    {
        List<(string, Rect)> seen = [];
        foreach (var barrier in Stage.All<Barrier>())
        {
            string name = $"Barrier at {Show(barrier.Transform.Position)}";
            // A barrier's other boxes are passed over; only those named TapArea have to be in
            // reach of a tap.
            foreach (
                var area in barrier.Object.AllBelow<BoxShape>().Where(box => box.Object.Name == "TapArea")
            )
                seen.Add((name, Bounds(camera, BoxCorners(area))));
            var sign = barrier._helper!;
            seen.Add(
                ($"{name}, its sign's tap area", Bounds(camera, BoxCorners(sign.Object.Get<BoxShape>())))
            );
            // Inactive sprites count too, so a sign that happens to be hidden at this moment is
            // still measured.
            foreach (var face in sign.Object.AllBelow<SpriteView>(includeInactive: true))
                seen.Add(($"{name}, its sign", Bounds(camera, QuadCorners(face, camera))));
        }
        foreach (var line in Stage.All<TrainWay>())
        {
            // Hidden, a hint is shrunk to nothing; shown, it is at its full size.
            foreach (
                var hint in line.Object.AllBelow<Animator>().Where(hint => hint.Object.Name == "RawHelper")
            )
                hint.Object.FindChild("Shown")!.Transform.LocalScale = Vector3.One;
            foreach (var part in line.Object.AllBelow<SpriteView>(includeInactive: true))
            {
                var holder = Holder(part.Object);
                // A sprite under neither kind of holder stops the test, so that a new part of a
                // line has to be sorted here before it can go unmeasured.
                string what = holder?.Name switch
                {
                    "RawHelper" => "The hint",
                    "3D_Savepoint" => "The warning",
                    _ => throw new InvalidOperationException($"{part.Object} is new to this test."),
                };
                seen.Add(
                    (
                        $"{what} at {Show(holder!.Transform.Position)}",
                        Bounds(camera, QuadCorners(part, camera))
                    )
                );
            }
        }
        // If the names in the scene changed, nothing would be measured and nothing could fail;
        // these two checks rule that out.
        Assert.Contains(seen, part => part.Item1.StartsWith("The hint"));
        Assert.Contains(seen, part => part.Item1.StartsWith("The warning"));
        return seen;
    }

    /// <summary>The nearest object above that is a hint or a warning.</summary>
    private static SceneObject? Holder(SceneObject part)
    {
        // The climb starts at the part itself, so a part that is a holder is its own answer, and
        // the innermost holder wins.
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at.Name is "RawHelper" or "3D_Savepoint")
                return at;
        }
        return null;
    }

    private static IEnumerable<Vector3> BoxCorners(BoxShape box)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of corner pick a side on each axis, and 0 or 1 becomes -1 or 1:
            // corner 5 is binary 101, which gives (1, -1, 1).
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            yield return box.Transform.ToWorld(box.Centre + sign * box.Size / 2);
        }
    }

    private static IEnumerable<Vector3> QuadCorners(SpriteView sprite, Camera camera)
    {
        // At full size: a sign that pops in may be caught small.
        var transform = sprite.Transform;
        // A sprite that faces the camera is drawn in the camera's plane, so its corners follow the
        // camera's axes and not its own.
        var (right, up) = sprite.FacesCamera
            ? (camera.Transform.Right, camera.Transform.Up)
            : (transform.Right, transform.Up);
        foreach (var (x, y) in new (float, float)[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            yield return transform.Position + right * (x * sprite.Size.X / 2) + up * (y * sprite.Size.Y / 2);
    }

    private static Rect Bounds(Camera camera, IEnumerable<Vector3> corners)
    {
        // The limits start inside out, so the first corner sets both. At least one corner is
        // needed, or the rectangle is meaningless.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var seen = camera.ToScreen(corner);
            // A point behind the camera has no usable place on the screen and would spoil the
            // rectangle, so it fails here.
            Assert.True(seen.Z > camera.Near, $"{corner} is behind the camera.");
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }
        return new(min, max - min);
    }

    /// <summary>
    /// Gives x and z, the place on the ground, in whole units; the height is left out.
    /// </summary>
    private static string Show(Vector3 place) => $"({place.X:0}, {place.Z:0})";

    private static string Show(Rect area) =>
        $"x {area.Min.X:0}..{area.Max.X:0}, y {area.Min.Y:0}..{area.Max.Y:0}";

    /// <summary>
    /// Edges may touch: an area that exactly fills the room is within it.
    /// </summary>
    private static bool Within(Rect area, Rect room) =>
        area.Min.X >= room.Min.X
        && area.Min.Y >= room.Min.Y
        && area.Max.X <= room.Max.X
        && area.Max.Y <= room.Max.Y;
}

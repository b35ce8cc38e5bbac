/*
 * Gives rendering tests a real GL context and a way to check single pixels. Run starts a child
 * process and names the check by type and method; RunHere finds it there by reflection, opens a
 * hidden window and hands the check a new Studio. The check then places meshes with Show and calls
 * Expect, which draws a frame each time. A failed assertion becomes exit code 1.
 */
using System.Reflection;
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;
using Ferrovane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ferrovane.Tests.Desktop.Rendering;

/// <summary>An empty stage, a camera 20 m above the origin that looks straight down, and a real renderer.</summary>
internal sealed class Studio
{
    private readonly FrameRenderer renderer;

    private Studio(GL gl)
    {
        Gl = gl;
        renderer = new(gl);
        Display.Resize(320, 240);
        Camera.Transform.Position = new(0, 20, 0);
        Camera.Transform.Angles = new(90, 0, 0);
    }

    public GL Gl { get; }
    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { Background = Color.Black });

    /// <summary>Runs a check, which must capture nothing, in a process of its own.</summary>
    public static void Run(Action<Studio> check) =>
        ChildProcess.Run(
            ChildProgram.Command(RunHere, check.Method.DeclaringType!.FullName!, check.Method.Name)
        );

    /// <summary>A level white square that faces up.</summary>
    public static Mesh Square(float side, Vector3 centre = default)
    {
        // The corners are half a side from the centre, so a side of 4 reaches from -2 to 2.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        var vertices = corners.Select(corner => new Vertex(
            centre + new Vector3(corner.X, 0, corner.Y) * side / 2,
            Vector3.UnitY,
            Color.White.Packed
        ));
        return new([.. vertices], [0, 1, 2, 0, 2, 3]);
    }

    public static Transform Show(Mesh mesh, Material? material = null) =>
        new SceneObject("Mesh").Add(new ModelView(new(new ModelPart(mesh, material ?? new())))).Transform;

    public void DrawFrames(int count)
    {
        for (int i = 0; i < count; i++)
            renderer.Capture();
    }

    /// <summary>Draws a frame and asserts the colour that it has where the point is.</summary>
    public void Expect(Color expected, Vector3 point)
    {
        var picture = renderer.Capture();
        Assert.Equal(GLEnum.NoError, Gl.GetError());
        var pixel = Camera.ToScreen(point);
        // Screen points count Y from the bottom but the picture's rows start at the top. In a
        // picture of 320x240, the point (160, 120) is in row 119, at byte (119 * 320 + 160) * 4 =
        // 152960.
        var bytes = picture.Pixels.AsSpan(
            ((picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X) * 4
        );
        var found = new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255;
        // The distance spans all four channels, alpha included; 0.04 is about ten steps of 255 in
        // one channel.
        Assert.True(
            Vector4.Distance(expected.ToVector(), found) < 0.04f,
            $"Expected {expected} at {point} but found {found}, at quality {Quality.Current.Name}."
        );
    }

    private static int RunHere(string[] check)
    {
        var closure = Type.GetType(check[0], throwOnError: true)!;
        using var window = GlWindow.OpenHidden();
        Log.Written += entry => Assert.True(entry.Level != LogLevel.Error, entry.Message);
        try
        {
            // The check runs on a new instance of its closure class, so captured variables would
            // be unset here.
            closure
                .GetMethod(check[1], BindingFlags.Instance | BindingFlags.NonPublic)!
                .CreateDelegate<Action<Studio>>(Activator.CreateInstance(closure))(new(window.Gl));
            return 0;
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}

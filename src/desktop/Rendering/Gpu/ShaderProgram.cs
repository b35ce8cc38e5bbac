/*
 * Builds a GL program from two embedded shader sources and sets its uniforms. The constructor puts
 * one shared header before both sources, compiles and links them, and throws a StartupException
 * with the driver's log if a stage or the link is refused. After Use, each Set writes to the
 * program in use, at the location that Locate finds and remembers.
 */
using Silk.NET.OpenGL;

namespace Ferrovane.Desktop.Rendering;

/// <summary>
/// The embedded pair Shaders/NAME.vert.glsl and Shaders/NAME.frag.glsl, which carry no version line.
/// Call <see cref="Use"/> before setting uniforms. Matrices multiply from the left in GLSL.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="switches">What to #define in both stages, as "NAME" or "NAME VALUE".</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants the version before anything else, so the switches follow it: "MASKED" becomes
        // the line "#define MASKED".
        string header = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert.glsl", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag.glsl", header);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(name, gl.GetProgramInfoLog(program));
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 is laid out in rows for row vectors. GL reads those rows as columns, which is the
    /// transpose that multiplying from the left needs, so none is asked for.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(uniform), 1, transpose: false, in value.M11);

    private static StartupException Refusal(string name, string log) =>
        new($"The graphics driver refused the shader \"{name}\" ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType stage, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(stage);
        // The #line restarts the count after the header, so that the driver's messages give line
        // numbers of the file itself.
        gl.ShaderSource(shader, $"{header}#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // The shader is attached, so GL only marks it for deletion and the program can still link
        // it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A uniform that the linked program lacks gives -1, which is remembered as well; GL ignores
    /// values set there.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            location = locations[uniform] = gl.GetUniformLocation(program, uniform);
        return location;
    }
}

/*
 * Builds a GL program from a vertex and a fragment file that share a name, then sets its uniforms
 * by name. The constructor compiles both stages, links them and throws with GL's log if either
 * step fails. Set writes to whichever program is in use, so call Use first.
 */
namespace RepsAndRunway.Desktop;

/// <summary>A pair of files in assets/shaders, compiled with some of their switches on.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line before everything else, so the files must not carry their
        // own. A switch "FOG" becomes the line "#define FOG", seen by both stages.
        string header = "#version 330 core\n" + string.Concat(switches.Select(on => $"#define {on}\n"));
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the row-major rows arrive as GLSL columns, so matrix * vector in the
    /// shader matches Vector * Matrix here.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    /// <summary>
    /// Asks GL once per name. A name the linked program lacks is cached as -1, which GL silently
    /// ignores when set.
    /// </summary>
    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType kind, string header, string file)
    {
        uint shader = gl.CreateShader(kind);
        gl.ShaderSource(shader, header + File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

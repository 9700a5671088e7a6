/*
 * Builds a GL program from two embedded source files and passes uniforms to it by name. The
 * constructor does all the building: Attach compiles each stage from the text that Source
 * assembles, then the program is linked, and a failure in either step throws with the driver's
 * log. Afterwards Use must precede Set, because a location found in this program would otherwise
 * be applied to whichever program is current.
 */
using System.Reflection;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// A program made from the embedded files NAME.vert and NAME.frag. They leave out the version line and may hold
/// <c>#include "file"</c>. Uniforms are set on the program in use.
/// </summary>
public sealed class ShaderProgram
{
    private const string Include = "#include ";
    private readonly GL gl;
    private readonly Assembly files;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
        : this(gl, typeof(ShaderProgram).Assembly, name, defines) { }

    public ShaderProgram(GL gl, Assembly files, string name, params string[] defines)
    {
        (this.gl, this.files) = (gl, files);
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of all other code, so it is put here and the defines
        // follow. A define may carry a value: "TAPS 4" becomes the line "#define TAPS 4".
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        uint vertex = Attach(ShaderType.VertexShader, name + ".vert", header);
        uint fragment = Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(handle);
        // The driver keeps a compiled stage for as long as a program holds it, though the linked program no longer
        // needs it: some 70 kB for each program on each context.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // The matrices go up untransposed. System.Numerics stores rows and multiplies row vectors,
        // while GL reads the same floats as columns, so the shader writes matrix * vector.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    private string Source(string file)
    {
        using var reader = new StreamReader(
            files.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var lines = reader.ReadToEnd().Split('\n');
        // Included files are expanded in turn by the same method, so they must not include each
        // other in a circle. The directive has to start its line; Trim also takes off the carriage
        // return that splitting at '\n' leaves behind.
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Source(line[Include.Length..].Trim().Trim('"')) : line)
        );
    }

    private int Location(string name)
    {
        // A name that the linked program doesn't use yields -1, which is kept like any other
        // location. GL ignores values set at -1, so setting a uniform that the compiler dropped
        // does no harm.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <returns>The stage, which is deleted once no program holds it.</returns>
    private uint Attach(ShaderType type, string file, string header)
    {
        uint shader = gl.CreateShader(type);
        // Lets a file that both stages include tell them apart with #ifdef.
        string stage = type == ShaderType.VertexShader ? "#define VERTEX_SHADER\n" : "";
        gl.ShaderSource(shader, header + stage + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the stage while the program holds it, so the constructor can still link
        // with it and detach it, and the detaching frees it.
        gl.DeleteShader(shader);
        return shader;
    }
}

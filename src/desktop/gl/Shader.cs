/*
 * Builds a vertex and a fragment stage from one embedded source and links them, throwing with the
 * driver's log if a step fails. Read splices in included files, and the caller's defines go in
 * front, so one file can yield several variants. Use must come before Set: a setter looks up its
 * location in this program, but OpenGL writes to whichever program is in use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Gl;

/// <summary>
/// A program from one file of the shaders folder, compiled once with VERTEX defined and once with FRAGMENT.
/// The setters act on the program in use.
/// </summary>
sealed class Shader : IDisposable
{
    const string Include = "#include ";

    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string file, params IEnumerable<string> defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(file);
        // PASSED lets one declaration serve both stages, as an output of the vertex stage and an
        // input of the fragment stage.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define PASSED in\n{source}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType stage, string text)
        {
            var shader = gl.CreateShader(stage);
            // GLSL wants its version ahead of the defines.
            gl.ShaderSource(shader, "#version 330 core\n" + text);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The floats go over as they lie in memory, so a row of the .NET matrix becomes a column in
    /// GLSL, and what multiplies a row vector here multiplies a column vector there.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Location(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    public void Dispose() => gl.DeleteProgram(program);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line));
    }

    int Location(string name)
    {
        // A name that the program lacks gives -1, which is kept like any other; OpenGL ignores a
        // uniform set at -1.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }
}

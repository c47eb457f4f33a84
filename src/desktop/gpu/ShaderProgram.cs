/*
 * Builds an OpenGL program from one embedded source and sets its uniforms. The constructor
 * compiles and links both stages, and throws with the driver's log if any step fails. Call Use
 * before Set, since the uniform calls write to whichever program is current and not to this
 * handle.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Both stages of one embedded .glsl file, which tells them apart by the macros VERTEX and FRAGMENT.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] macros)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(macros.Select(macro => $"#define {macro}\n")) + Embedded.Text($"{name}.glsl");
        foreach (var (type, stage) in new[] { (ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT") })
        {
            var shader = gl.CreateShader(type);
            // GLSL wants #version ahead of all other code, so the stage's macro and then the
            // caller's come after it.
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{name}.glsl does not compile: {gl.GetShaderInfoLog(shader)}");

            gl.AttachShader(handle, shader);
            // Only marks the shader for deletion: OpenGL keeps it while it is attached to the
            // program.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Colour value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    /// <summary>
    /// The count is in matrices, of 16 floats each. Untransposed, C# rows become GLSL columns, so
    /// shaders multiply matrix by column vector.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>
    /// Asks the driver once for each name. A name that the program lacks gives -1, which is kept
    /// too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);
}

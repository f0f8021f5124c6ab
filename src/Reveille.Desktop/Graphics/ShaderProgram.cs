/*
 * Builds a program from an embedded .glsl resource: the constructor prepends the defines, takes in
 * the includes, compiles the same source twice with a different stage defined, then links, and
 * throws with the driver's log if compiling or linking fails. Afterwards a pass calls Use before
 * any Set, because OpenGL writes uniforms to the program in use, not to the one whose handle gave
 * the location.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.Graphics;

/// <summary>
/// A linked pair of shaders. Both stages live in one embedded file, told apart by VERTEX and FRAGMENT; a line
/// <c>#include "Name"</c> takes in another.
/// </summary>
internal sealed partial class ShaderProgram
{
    private readonly Dictionary<string, int> _uniforms = [];
    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="variants">What to define, PLAIN if nothing.</param>
    public ShaderProgram(GraphicsDevice device, string name, params string[] variants)
    {
        _gl = device.Gl;
        _handle = _gl.CreateProgram();
        var defines = string.Concat((variants.Length == 0 ? ["PLAIN"] : variants).Select(variant => $"#define {variant}\n"));
        // The pattern runs over the main file only, so an include inside an included file is not
        // expanded.
        var source = defines + Included.Replace(Read(name), include => Read(include.Groups[1].Value));
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{source}");
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not link: {_gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    /// <summary>
    /// Numerics lays a matrix out in rows for row vectors, and OpenGL reads the same memory as
    /// columns for column vectors, so the shader can multiply matrix by vector without transposing.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, GpuTexture texture, int unit)
    {
        texture.Bind(unit);
        _gl.Uniform1(Locate(name), unit);
    }

    private int Locate(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
        {
            // A name that the linked program lacks, or that was dropped as unused, gives -1; that
            // is remembered too, and OpenGL ignores a value set there.
            _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    /// <summary>A line that stands for the whole of another file, such as a function that two programs share.</summary>
    [GeneratedRegex("^#include \"(\\w+)\"$", RegexOptions.Multiline)]
    private static partial Regex Included { get; }
}

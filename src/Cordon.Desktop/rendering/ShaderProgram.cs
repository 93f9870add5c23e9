/*
 * Compiles and links one vertex and fragment pair under a set of defines, and sets its uniforms by
 * name. Use must come before Set, because OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        (ShaderType, string)[] stages = [(ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource)];
        foreach (var (type, source) in stages)
        {
            uint shader = gl.CreateShader(type);
            // The version directive has to come first, and the defines must precede the source
            // that tests them.
            gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Failure(gl.GetShaderInfoLog(shader));
            gl.AttachShader(handle, shader);
            // An attached shader is only marked here and lives on until the program lets go of it.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Failure(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Sent untransposed: the rows of the row-vector matrix become GLSL's columns, so the shader
    /// multiplies with the matrix on the left.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    static HostException Failure(string log) =>
        new($"Cordon's shaders did not compile on this driver: {log.ReplaceLineEndings(" ")}");

    /// <summary>
    /// A name the program lacks gives -1, which is cached too. OpenGL ignores writes to -1, so
    /// callers may set uniforms that the defines cut out.
    /// </summary>
    int Location(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);
}

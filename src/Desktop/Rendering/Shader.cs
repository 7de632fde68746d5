/*
 * Compiles and links a vertex and a fragment shader, and sets the program's uniforms by name. The
 * constructor throws a StartupException with the driver's log if either stage or the link fails.
 * Set writes to whichever program is current, so Use must come first; it returns the shader so
 * that the calls can be chained.
 */
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>A linked program. Matrices go in as they are, so shaders multiply with the matrix on the left.</summary>
internal sealed unsafe class Shader
{
    private readonly GL m_Gl;
    private readonly uint m_Program;
    private readonly Dictionary<string, int> m_Uniforms = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        m_Gl = gl;
        m_Program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(m_Program);
        if (gl.GetProgram(m_Program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(m_Program).ReplaceLineEndings(" ")}");
    }

    public Shader Use()
    {
        m_Gl.UseProgram(m_Program);
        return this;
    }

    /// <summary>
    /// Untransposed, each row is read as a column, so a translation in the fourth row becomes the
    /// fourth column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => m_Gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, Color value) => m_Gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public void Set(string name, Vector3 value) => m_Gl.Uniform3(Find(name), value);

    public void Set(string name, Vector2 value) => m_Gl.Uniform2(Find(name), value);

    public void Set(string name, float value) => m_Gl.Uniform1(Find(name), value);

    public void Set(string name, int value) => m_Gl.Uniform1(Find(name), value);

    /// <summary>
    /// A name the linked program does not use gives -1, which is cached too, and OpenGL ignores
    /// values set there.
    /// </summary>
    private int Find(string name) =>
        m_Uniforms.TryGetValue(name, out int place) ? place : m_Uniforms[name] = m_Gl.GetUniformLocation(m_Program, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = m_Gl.CreateShader(type);
        // The version must come first, so sources leave it out.
        m_Gl.ShaderSource(shader, "#version 330 core\n" + source);
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"The graphics driver refused a shader: {m_Gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ")}");

        m_Gl.AttachShader(m_Program, shader);
        // Only marks the shader for deletion, since the program still holds it.
        m_Gl.DeleteShader(shader);
    }
}

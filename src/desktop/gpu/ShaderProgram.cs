/*
 * Compiles and links one shader program, then feeds its uniforms from materials. The constructor
 * asks OpenGL which uniforms are active and sorts them into samplers, which get a fixed texture
 * unit, and properties, which are sent again for each material. Before a draw, Use with a material
 * makes the program current, sends the properties and binds the textures. Callers then set other
 * uniforms, such as bones, by their Location.
 */
namespace Pellovan.Desktop.Gpu;

/// <summary>A linked pair of shaders. Its samplers, and uniforms that start with "_", are fed from a material.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];
    readonly List<(string Name, int Location, UniformType Type)> properties = [];
    /// <summary>
    /// The index of a name in this list is its texture unit, so the order must stay as Register
    /// made it.
    /// </summary>
    readonly List<string> samplers = [];

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource, name);
        Attach(ShaderType.FragmentShader, fragmentSource, name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // Register sets sampler uniforms, and glUniform calls act on the current program, so this
        // one has to be made current first.
        Use();
        for (var index = 0u; index < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            Register(gl.GetActiveUniform(Handle, index, out _, out var type), type);
        }
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>-1 for a uniform that the shaders do not use, which OpenGL then ignores. An array is "name[0]".</summary>
    public int Location(string uniform) => locations.GetValueOrDefault(uniform, -1);

    public void Use(Material material, TextureStore textures)
    {
        Use();
        foreach (var (name, location, type) in properties)
        {
            SetUniform(location, type, material.GetVector(name));
        }
        for (var unit = 0; unit < samplers.Count; unit++)
        {
            // The material's own texture wins, then the global one of that name; if both are
            // missing, Bind falls back to white. A texture left by the previous material is thus
            // replaced.
            textures.Bind(material.GetTexture(samplers[unit]) ?? textures.Globals.GetValueOrDefault(samplers[unit]), unit);
        }
    }

    void SetUniform(int location, UniformType type, Vector4 value)
    {
        // The call must match the uniform's declared size, so narrower types take the leading
        // components: a vec2 given (1, 2, 3, 4) receives 1 and 2.
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            default:
                gl.Uniform4(location, value);
                break;
        }
    }

    void Register(string uniform, UniformType type)
    {
        var location = locations[uniform] = gl.GetUniformLocation(Handle, uniform);
        // Samplers are tested first, so one whose name starts with "_" does not also become a
        // property. The first sampler found gets unit 0, the next unit 1.
        if (type == UniformType.Sampler2D)
        {
            gl.Uniform1(location, samplers.Count);
            samplers.Add(uniform);
        }
        else if (uniform.StartsWith('_'))
        {
            properties.Add((uniform, location, type));
        }
    }

    void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The {stage} of {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        }
        gl.AttachShader(Handle, shader);
        // OpenGL only marks an attached shader for deletion, so it lives on as long as the program
        // needs it.
        gl.DeleteShader(shader);
    }
}

/*
 * Compiles and links one GL program, then asks GL which uniforms are active, so that values can be
 * matched to them by name. The constructor fills two lists, numbers and samplers, and the position
 * of a sampler in its list is also its texture unit. To draw, call Use first, then SetNumbers and
 * SetMatrix, which write to the program in use; the texture methods only change what the units
 * hold.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A linked shader, and the uniforms that it reads.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<Uniform> _numbers = [];
    private readonly List<Sampler> _samplers = [];

    /// <exception cref="InvalidDataException">It does not compile; the message names file and line.</exception>
    public ShaderProgram(GL gl, ShaderSource source)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, source, "VERTEX");
        Attach(ShaderType.FragmentShader, source, "FRAGMENT");
        gl.LinkProgram(_handle);
        // Failure deletes the program before the exception leaves, as a caller never receives the
        // object.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0) throw Failure(source, gl.GetProgramInfoLog(_handle));

        // Discover assigns texture units to samplers, which GL applies to the program in use.
        Use();
        (Model, InverseModel, ViewProjection) = (Find("uModel"), Find("uInverseModel"), Find("uViewProjection"));
        for (var i = 0u; i < gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++) Discover(i);
    }

    /// <summary>Where the matrices go; negative if the shader does not use one.</summary>
    public int Model { get; }
    public int InverseModel { get; }
    public int ViewProjection { get; }

    public void Use() => _gl.UseProgram(_handle);

    public int Find(string name) => _gl.GetUniformLocation(_handle, name);

    public void SetMatrix(int location, Matrix4x4 matrix)
    {
        // The address can be taken because the matrix is a copy on the stack. It is not
        // transposed: row vectors stored by rows have the same layout as GL's column vectors
        // stored by columns.
        if (location >= 0) _gl.UniformMatrix4(location, 1, false, (float*)&matrix);
    }

    /// <summary>Gives each uniform the first value of its name among <paramref name="sources"/>, or else its initialiser.</summary>
    public void SetNumbers(params ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var uniform in _numbers)
        {
            // Starting from the initialiser keeps a value of the previous material from lingering
            // when no source has the name.
            var value = uniform.Initial;
            foreach (var source in sources)
            {
                if (!source.TryGetVector(uniform.Name, out var found)) continue;

                value = found;
                break;
            }

            // Current mirrors what the program holds, so these uniforms must be written through
            // Upload alone, or a needed change would be skipped.
            if (value != uniform.Current) Upload(uniform, value);
        }
    }

    public void BindTextures(GpuCache<Texture, GpuTexture> textures, params ReadOnlySpan<ShaderValues> sources)
    {
        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            var sampler = _samplers[unit];
            Texture? texture = null;
            for (var i = 0; i < sources.Length && texture == null; i++) texture = sources[i].GetTexture(sampler.Name);

            // The unit is chosen first, because Bind both binds and uploads on the active one.
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            // A blank of the sampler's own kind, so that the unit does not keep the texture of an
            // earlier material.
            texture ??= sampler.Blank;
            textures[texture].Bind(texture);
        }
    }

    /// <summary>Binds a picture that lives only on the device, if the shader reads it.</summary>
    public void BindTexture(string name, uint texture)
    {
        // Works whether or not this program is in use. The picture has to be two-dimensional.
        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            if (_samplers[unit].Name != name) continue;

            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, texture);
        }
    }

    /// <summary>
    /// Null also tells Discover that a uniform is not a sampler handled here.
    /// </summary>
    private static Texture? BlankFor(UniformType type) => type switch
    {
        UniformType.Sampler2D => new Texture2D(1, 1),
        UniformType.Sampler3D => new Texture3D(1, 1, 1),
        UniformType.SamplerCube => new TextureCube(1),
        _ => null,
    };

    private InvalidDataException Failure(ShaderSource source, string log)
    {
        _gl.DeleteProgram(_handle);
        return new InvalidDataException(source.Locate(log));
    }

    private void Attach(ShaderType type, ShaderSource source, string macro)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source.ForStage(macro));
        _gl.CompileShader(stage);
        _gl.AttachShader(_handle, stage);

        // It lives on for as long as it is attached.
        _gl.DeleteShader(stage);
        // The shader can still be queried after its deletion, since the program holds it; deleting
        // the program in Failure then frees it.
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw Failure(source, _gl.GetShaderInfoLog(stage));
    }

    private void Discover(uint index)
    {
        var name = _gl.GetActiveUniform(_handle, index, out var length, out UniformType type);
        if (BlankFor(type) is { } blank)
        {
            // The count before adding is the index that the sampler is about to get, and so its
            // unit.
            _gl.Uniform1(Find(name), _samplers.Count);
            _samplers.Add(new Sampler(name, blank));
        }
        else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4
                 or UniformType.Int or UniformType.Bool)
        {
            // GL reports an array once, under its first element. A name ending in [0] with length
            // 3 becomes three entries, [0] to [2], each with a location of its own. Matrices match
            // neither branch and are set through SetMatrix.
            for (var element = 0; element < length; element++) AddNumber(name.Replace("[0]", $"[{element}]"), type);
        }
    }

    private void AddNumber(string name, UniformType type)
    {
        var location = Find(name);
        var initial = Vector4.Zero;
        // GL writes only the components that the uniform has and converts integers and booleans to
        // floats, so the rest of the vector stays zero.
        _gl.GetUniform(_handle, location, (float*)&initial);
        _numbers.Add(new Uniform(name, location, type, initial) { Current = initial });
    }

    private void Upload(Uniform uniform, Vector4 value)
    {
        uniform.Current = value;
        switch (uniform.Type)
        {
            case UniformType.FloatVec4: _gl.Uniform4(uniform.Location, value); break;
            case UniformType.FloatVec3: _gl.Uniform3(uniform.Location, value.AsVector3()); break;
            case UniformType.FloatVec2: _gl.Uniform2(uniform.Location, value.AsVector2()); break;
            // GL accepts only the integer call for an int; the fraction is cut off, so 2.9 becomes
            // 2. A bool may be set by a float and takes the default case, where any value but zero
            // is true.
            case UniformType.Int: _gl.Uniform1(uniform.Location, (int)value.X); break;
            default: _gl.Uniform1(uniform.Location, value.X); break;
        }
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, Vector4 Initial)
    {
        public Vector4 Current { get; set; }
    }

    /// <summary>
    /// Holds the blank strongly, since the texture cache would not keep it alive.
    /// </summary>
    private sealed record Sampler(string Name, Texture Blank);
}

namespace Corvane.Engine;

/// <summary>A shader, the values of its uniforms, and how its output is drawn.</summary>
public sealed class Material : ShaderValues
{
    public const string ColorName = "_Color";

    private int? _queue;
    private bool? _depthWrite;

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    public Material(string shaderPath, params string[] defines) : this(Shader.Load(shaderPath, defines))
    {
    }

    /// <summary>A copy that can be changed without touching <paramref name="source"/>.</summary>
    public Material(Material source) : this(source.Shader)
    {
        (Name, Blend, Cull, DepthTest) = (source.Name, source.Blend, source.Cull, source.DepthTest);
        (_queue, _depthWrite) = (source._queue, source._depthWrite);
        CopyValuesFrom(source);
    }

    public Shader Shader { get; set; }
    public BlendMode Blend { get; set; }
    public CullMode Cull { get; set; }
    public bool DepthTest { get; set; } = true;

    /// <summary>Unless set, only opaque materials write depth.</summary>
    public bool DepthWrite
    {
        get => _depthWrite ?? Blend == BlendMode.Opaque;
        set => _depthWrite = value;
    }

    /// <summary>See <see cref="RenderQueue"/>. Unless set, it follows <see cref="Blend"/>.</summary>
    public int Queue
    {
        get => _queue ?? (Blend == BlendMode.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent);
        set => _queue = value;
    }

    /// <summary>The value "_Color", white unless set.</summary>
    public Color Color
    {
        get => Has(ColorName) ? GetColor(ColorName) : Color.White;
        set => SetColor(ColorName, value);
    }
}

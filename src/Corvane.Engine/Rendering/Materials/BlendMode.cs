namespace Corvane.Engine;

/// <summary>How a shader's output meets what is already drawn.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>rgb * a + behind * (1 - a).</summary>
    Alpha,

    /// <summary>rgb * a + behind.</summary>
    Additive,

    /// <summary>rgb + behind * (1 - a): one surface can both glow and cover.</summary>
    Premultiplied,
}

/// <summary>Which side of a triangle is left out.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}

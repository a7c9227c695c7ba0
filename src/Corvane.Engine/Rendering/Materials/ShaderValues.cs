using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Named values for the uniforms of the same name. A number, a vector and a colour are all four floats.</summary>
public class ShaderValues : Asset
{
    private readonly Dictionary<string, Vector4> _numbers = [];
    private readonly Dictionary<string, Texture> _textures = [];

    /// <summary>Values for every shader. A material's own value beats the global of its name.</summary>
    public static ShaderValues Globals { get; } = new();

    /// <summary>For initialisers: <c>new Material(shader) { ["_Color"] = Color.Red, ["_Glow"] = 2 }</c>.</summary>
    public ShaderValue this[string name]
    {
        set
        {
            if (value.Texture != null) SetTexture(name, value.Texture);
            else SetVector(name, value.Numbers);
        }
    }

    public void SetFloat(string name, float value) => _numbers[name] = new Vector4(value);
    public void SetVector(string name, Vector4 value) => _numbers[name] = value;
    public void SetVector(string name, Vector3 value) => _numbers[name] = new Vector4(value, 0);
    public void SetVector(string name, Vector2 value) => _numbers[name] = new Vector4(value, 0, 0);
    public void SetColor(string name, Color value) => _numbers[name] = new Vector4(value.R, value.G, value.B, value.A);

    public void SetTexture(string name, Texture? texture)
    {
        if (texture == null) _textures.Remove(name);
        else _textures[name] = texture;
    }

    /// <summary>Zero when the value was never set, as with the other getters.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _numbers.GetValueOrDefault(name);

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public bool Has(string name) => _numbers.ContainsKey(name) || _textures.ContainsKey(name);

    public bool TryGetVector(string name, out Vector4 value) => _numbers.TryGetValue(name, out value);

    public void Remove(string name)
    {
        _numbers.Remove(name);
        _textures.Remove(name);
    }

    /// <summary>Takes over every value of <paramref name="other"/>, and keeps those that it lacks.</summary>
    public void CopyValuesFrom(ShaderValues other)
    {
        foreach (var (name, value) in other._numbers) _numbers[name] = value;
        foreach (var (name, texture) in other._textures) _textures[name] = texture;
    }
}

namespace Velquar.Content;

/// <summary>Tells the engine where the shaders are, and binds the noise that they all share.</summary>
internal sealed class ShaderLibrary : IContent
{
    public void Register()
    {
        Shader.OpenFile = ContentFiles.Open;
        ShaderValues.Globals.SetTexture("_Noise2", NoiseTextures.Flat);
        ShaderValues.Globals.SetTexture("_Noise3", NoiseTextures.Volume);
    }
}

namespace Corvane.PlanetVorn;

/// <summary>The shader globals through which the rules show the state of the planet and its sun.</summary>
public static class PlanetShading
{
    /// <summary>How far the air has burnt off, 0 to 1.</summary>
    public static float AtmosphereDamage
    {
        get => ShaderValues.Globals.GetFloat("_AtmosphereDamage");
        set => ShaderValues.Globals.SetFloat("_AtmosphereDamage", value);
    }

    /// <summary>How far the whole surface has withered, 0 to 1.</summary>
    public static float DamageAmount
    {
        get => ShaderValues.Globals.GetFloat("_DamageAmount");
        set => ShaderValues.Globals.SetFloat("_DamageAmount", value);
    }

    /// <summary>The glow of a planet that is about to burst. It rises from 0 to 1.4 over the charge.</summary>
    public static float Apocalypse
    {
        get => ShaderValues.Globals.GetFloat("_ApocalypseEvent");
        set => ShaderValues.Globals.SetFloat("_ApocalypseEvent", value);
    }

    public static void SetLightPosition(Vector3 position) => ShaderValues.Globals.SetVector("_LightPos", new Vector4(position, 0));
}

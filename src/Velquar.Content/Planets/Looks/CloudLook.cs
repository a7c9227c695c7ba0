namespace Velquar.Content;

/// <summary>A planet's clouds.</summary>
/// <param name="Thick">Their colour where they are thickest, as 0xRRGGBB.</param>
/// <param name="Thin">And where thinnest.</param>
/// <param name="Cover">Added to the cloud map: below 0 clears the sky, near 1 hides the ground.</param>
internal sealed record CloudLook(int Thick = 0xF6F7FA, int Thin = 0xE4EAF2, float Cover = 0)
{
    private const float OvercastCover = 0.5f;

    public static readonly CloudLook White = new();

    public Texture2D Map => Cover > OvercastCover ? PlanetMap.Overcast : PlanetMap.Weather;
}

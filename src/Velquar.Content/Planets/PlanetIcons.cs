namespace Velquar.Content;

/// <summary>The picker's pictures of the planets. They are baked, so that listing the planets loads none of their maps.</summary>
internal static class PlanetIcons
{
    public const string Folder = "Planets/Icons/";
    public const int Size = 192;

    public static Sprite Of(string planet) =>
        new TextureSprite(Texture2D.FromImage(Size, Size, () => ContentFiles.Open($"{Folder}{planet}.webp"))) { Name = planet };
}

namespace Velquar.Content;

/// <summary>The three pictures of each secret planet's hints, played and baked in order: where to start, what to do, how to finish.</summary>
internal static class HintPictures
{
    public const string Folder = "Progression/Hints/";
    public const int Size = 288;

    public static Sprite Of(string planet, int step) =>
        new TextureSprite(Texture2D.FromImage(Size, Size, () => ContentFiles.Open($"{Folder}{planet}-{step}.webp"))) { Name = $"{planet}-{step}" };
}

namespace Corvane.Engine;

/// <summary>An eight-bit RGBA texture with straight alpha, multiplied by the image's colour.</summary>
public sealed class TextureSprite(Texture2D texture) : Sprite
{
    public Texture2D Texture => texture;

    /// <summary>Fills the whole image instead of keeping the texture's proportions.</summary>
    public bool Stretch { get; init; }

    public override int Version => texture.Version;
}

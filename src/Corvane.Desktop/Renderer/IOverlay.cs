namespace Corvane.Desktop;

/// <summary>Something drawn over the finished picture at full resolution: the interface.</summary>
public interface IOverlay
{
    /// <summary>Draws into a framebuffer of sRGB bytes. It may leave the GL state as it likes.</summary>
    void Draw(uint framebuffer, int width, int height);
}

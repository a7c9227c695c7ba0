namespace Velquar.Content;

/// <summary>Dims and blocks what lies behind a window, as far as the window has unfolded.</summary>
internal sealed class WindowShade : Behaviour
{
    private const float Darkness = 0.45f;

    internal required WindowTween Window;
    internal required Image Image;

    protected override void OnLateFrame()
    {
        var unfolded = Maths.InverseLerp(0, Window.rectSize.Y, Window.Node.UiRect.SizeDelta.Y);
        (Image.Color, Image.BlocksPointer) = (Color.Black.WithAlpha(Darkness * unfolded), unfolded > 0);
    }
}

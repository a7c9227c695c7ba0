namespace Velquar.Content;

/// <summary>Dims and blocks what lies behind a window, as far as the window has unfolded.</summary>
internal sealed class WindowShade : Behaviour
{
    private const float Darkness = 0.45f;

    internal WindowTween Window = null!;
    internal Image Image = null!;

    protected override void OnLateFrame()
    {
        var unfolded = Maths.InverseLerp(0, Window.rectSize.Y, Window.Node.UiRect.SizeDelta.Y);
        (Image.Color, Image.BlocksPointer) = (Color.Black.WithAlpha(Darkness * unfolded), unfolded > 0);
    }
}

/*
 * Moves one number between 0 and 1 towards the toggle's state, and sets the knob's place and both
 * colours from it each late frame.
 */
namespace Velquar.Content;

/// <summary>Slides a switch's knob across, and lights its track, while its toggle is on.</summary>
internal sealed class SwitchLook : Behaviour
{
    private const float Travel = 26;
    private const float ThrowsPerSecond = 8;

    internal required Toggle Toggle;
    internal required Image Track;
    internal required Image Knob;

    private float _thrown;

    /// <summary>
    /// Starts at rest, so a switch that appears already on does not slide.
    /// </summary>
    protected override void OnEnable() => _thrown = Toggle.IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        // A full throw takes 1/8 second, whatever the time scale.
        _thrown = Maths.MoveTowards(_thrown, Toggle.IsOn ? 1 : 0, ThrowsPerSecond * Time.UnscaledDelta);
        Knob.Rect.AnchoredPosition = new Vector2(Maths.SmoothStep(-Travel, Travel, _thrown), 0);
        Knob.Color = Color.Lerp(Theme.Ink, Theme.InkOnAccent, _thrown);
        Track.Color = Color.Lerp(Theme.Raised, Theme.Accent, _thrown);
    }
}

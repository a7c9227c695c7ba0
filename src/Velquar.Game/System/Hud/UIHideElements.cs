/*
 * Turns a layout switch into a timed fade: SetLayout picks the target and restarts the progress,
 * and OnFrame moves the alphas until current and target layouts match again.
 */
namespace Corvane.SystemVorn;

/// <summary>Fades the system mode's interface out and back, in real time.</summary>
public sealed class UIHideElements : Behaviour
{
    private const float FadeSeconds = 0.5f;

    internal CanvasGroup[] _objectsToFade = [];
    internal Image _uiHideButton = null!;

    private UILayout _currentLayout, _targetLayout;
    private float _transition;

    public enum UILayout { Default, Hide }

    /// <summary>Goes over to the other layout, unless a fade is under way.</summary>
    public void SetLayout()
    {
        // Restarting mid-fade would make the alpha jump: 0.4 into hiding it is 0.6, and turning
        // back from progress 0 would drop it to 0.
        if (_currentLayout != _targetLayout) return;

        (_targetLayout, _transition) = (_currentLayout == UILayout.Hide ? UILayout.Default : UILayout.Hide, 0);
        _uiHideButton.ShowSelected(_targetLayout == UILayout.Hide);
    }

    protected override void OnFrame()
    {
        if (_currentLayout == _targetLayout) return;

        var showing = _targetLayout == UILayout.Default;
        // A 0.1 s frame adds 0.2; the cap makes the alphas end at exactly 0 or 1.
        _transition = MathF.Min(1, _transition + Time.UnscaledDelta / FadeSeconds);
        foreach (var group in _objectsToFade) group.Alpha = showing ? _transition : 1 - _transition;
        if (_transition < 1) return;

        // Set only at the end, so groups fading in become usable once fully shown.
        foreach (var group in _objectsToFade) group.SetUsable(showing);
        _currentLayout = _targetLayout;
    }
}

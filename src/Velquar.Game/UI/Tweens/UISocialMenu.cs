/*
 * Switches tweens by closing the current one, if it is open, and opening the requested one. A
 * request made while the current tween moves is kept in _nextTween, and OnFrame repeats it once
 * that tween is idle.
 */
namespace Corvane.Tween;

/// <summary>Keeps at most one of several tweens open, and one social icon lit.</summary>
public sealed class UISocialMenu : Behaviour
{
    internal Tween? _currentTween;

    private Tween? _nextTween;
    private Image? _currentSocialImage;

    /// <summary>Asking for the open tween closes it. While one moves, the request waits.</summary>
    public void ShowSocialMenu(Tween tween)
    {
        // Comparing with false also lets null through, so the first request needs no current
        // tween.
        if (_currentTween?.CheckIdle() != false) SwitchTo(tween);
        else _nextTween = tween;

        // Forgets a request that has just been carried out. Asking for the tween that is still
        // moving also cancels whatever was waiting.
        if (_nextTween == _currentTween) _nextTween = null;
    }

    public void SelectedWeaponIcon(Image image)
    {
        MasterController.Paint(_currentSocialImage, null, selected: false);
        // Pressing the lit icon again stores null, which leaves none lit.
        _currentSocialImage = image == _currentSocialImage ? null : image;
        MasterController.Paint(_currentSocialImage, null, selected: true);
    }

    protected override void OnCreate()
    {
        _currentTween?.TriggerTransition(true);
        _currentTween?.TriggerTransition(false);
    }

    protected override void OnFrame()
    {
        if (_nextTween != null && _currentTween?.CheckIdle() != false) ShowSocialMenu(_nextTween);
    }

    private void SwitchTo(Tween tween)
    {
        // This comes before the dimming below, so that an open tween asked for again ends up dim.
        MasterController.Paint(tween.Get<Image>(), null, selected: true);
        if (_currentTween?.CheckOpen() == true)
        {
            MasterController.Paint(_currentTween.Get<Image>(), null, selected: false);
            _currentTween.TriggerTransition(true);
        }

        // If this is the WindowTween just told to close, it is no longer idle and ignores the
        // call, so it stays closing.
        tween.TriggerTransition(false);
        _currentTween = tween;
    }
}

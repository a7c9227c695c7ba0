/*
 * Draws one moment of the clip from the seconds watched and the total; it keeps no clock of its
 * own, so its caller must pass a new time for each frame.
 */
namespace Corvane.Services;

/// <summary>The screen of a rewarded video: a few shots that drift past one after another.</summary>
public sealed class RewardedClip : Behaviour
{
    private const float FadeShare = 0.15f;

    internal Button _close = null!;
    internal Label _countdown = null!;
    internal Image _progress = null!;
    internal (CanvasGroup Group, Node Subject)[] _shots = [];

    public void Show(float watched, float length)
    {
        _countdown.Text = $"{Maths.CeilToInt(length - watched)}";
        _progress.FillAmount = watched / length;
        for (var i = 0; i < _shots.Length; i++)
        {
            // With three shots at 6 of 12 seconds this gives 1.5, 0.5 and -0.5 before clamping:
            // shot 0 has ended, shot 1 is halfway, shot 2 has not begun.
            var progress = Maths.Clamp01(watched / length * _shots.Length - i);
            var (group, subject) = _shots[i];
            group.Alpha = Maths.Edge(0, FadeShare, progress) * Maths.Edge(1, 1 - FadeShare, progress);
            subject.Scaled(Maths.Lerp(0.8f, 1.05f, progress)).Turned(0, 0, Maths.Lerp(8, -8, progress));
        }
    }
}

namespace Corvane.Graphics;

// In the first seconds after an install or an update, a machine that cannot keep up is stepped down, as far as level 1.
public sealed partial class GraphicsController
{
    private const int FewestFramesPerSecond = 30;
    private const float FirstDropSeconds = 3;
    private const float SecondDropSeconds = 4;

    internal bool _determineDeviceSpecs;

    /// <summary>Starts below 0, so that the first window also covers the slow start.</summary>
    private float _second = -1;

    private float _frames;

    public void DetermineSpecs()
    {
        if (_second >= 1)
        {
            JudgeWindow();
            _second -= 1;
            _frames = 0;
        }

        _second += Time.UnscaledDelta;
        _frames++;
    }

    private void ProbeAfterAnUpdate()
    {
        if (Preferences.GetString(VersionKey) == Application.Version) return;

        _determineDeviceSpecs = true;
        Preferences.SetString(VersionKey, Application.Version);
        Preferences.Save();
    }

    private void JudgeWindow()
    {
        var mayDrop = (_graphicsLevel == 3 && Time.Now > FirstDropSeconds) || (_graphicsLevel == 2 && Time.Now > SecondDropSeconds);
        if (mayDrop && _frames < FewestFramesPerSecond)
        {
            SetLevel(_graphicsLevel - 1);
        }
        else if (Time.Now > SecondDropSeconds)
        {
            _determineDeviceSpecs = false;
            Preferences.Save();
        }
    }
}

namespace Velquar.Content;

/// <summary>Gathers notes into a left and a right channel, and puts them in a large hall.</summary>
internal sealed class StereoMix(float seconds)
{
    /// <summary>Music stays well under the effects.</summary>
    private const float Level = 0.35f;

    private const float HallSeconds = 5;

    private readonly Signal _left = new(seconds);
    private readonly Signal _right = new(seconds);

    /// <param name="pan">From -1, the left, to 1.</param>
    public void Add(Signal note, float at, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        _left.Add(note, at, gain * left);
        _right.Add(note, at, gain * right);
    }

    /// <summary>The finished, interleaved samples.</summary>
    public float[] Master(float echoSeconds, float fadeSeconds)
    {
        _left.Echo(echoSeconds, 0.2f).Reverb(HallSeconds, wet: 0.4f, size: 1.7f).HighPass(30).Fade(0.05f, fadeSeconds);
        _right.Echo(echoSeconds * 2, 0.2f).Reverb(HallSeconds, wet: 0.4f, size: 1.9f).HighPass(30).Fade(0.05f, fadeSeconds);

        var gain = Level / MathF.Max(_left.Peak, _right.Peak);
        var frames = new float[_left.Samples.Length * 2];
        for (var i = 0; i < _left.Samples.Length; i++)
        {
            frames[2 * i] = _left.Samples[i] * gain;
            frames[2 * i + 1] = _right.Samples[i] * gain;
        }

        return frames;
    }
}

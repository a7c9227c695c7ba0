/*
 * Draws a heating or a freezing beam from this node to a touched point. FireBeam chooses the
 * material, particles and sound, remembers the point and turns both lines on, while StopBeam turns
 * them off. OnLateFrame then places the ends and eases the width, which outlives a shot: it
 * shrinks unseen after a stop, so a quick restart widens from what is left.
 */
namespace Corvane.SystemVorn;

/// <summary>The look and sound of the beam that heats and freezes. It runs from its own node to the point that is touched.</summary>
public sealed class TemperatureBeam : Behaviour
{
    private const string SizeName = "_BeamSize";
    private const float FullSize = 1.5f;
    private const float WideningPerSecond = 6;
    private const float NarrowingPerSecond = 12;

    internal Material heatBeam = null!, freezeBeam = null!;
    internal ParticleEmitter heatImpact = null!, freezeImpact = null!;
    internal AudioClip? heatAudio, freezeAudio;
    internal LineRenderer lineRenderer = null!, lineRendererGlow = null!;
    internal AudioSource audioSource = null!;

    private Vector3 _hitPos;
    private float _size;
    private bool activateBeam;

    /// <param name="temp">Above 0 it heats, and otherwise it freezes.</param>
    public void FireBeam(Vector3 hitPos, int temp)
    {
        var (material, impact, sound) = temp > 0 ? (heatBeam, heatImpact, heatAudio) : (freezeBeam, freezeImpact, freezeAudio);
        activateBeam = lineRenderer.Enabled = lineRendererGlow.Enabled = true;
        lineRenderer.SharedMaterial = lineRendererGlow.SharedMaterial = material;
        impact.PlayAt(_hitPos = hitPos);
        // A sound that is still playing is left to run, so repeated calls do not start it over.
        if (audioSource.IsPlaying) return;

        audioSource.Clip = sound;
        audioSource.Play();
    }

    public void StopBeam()
    {
        activateBeam = lineRenderer.Enabled = lineRendererGlow.Enabled = false;
        audioSource.Stop();
    }

    protected override void OnLateFrame()
    {
        // Full width takes 1.5 / 6 = 0.25 s and closing 1.5 / 12 = 0.125 s, in unscaled time,
        // whatever the speed of the game.
        _size = Maths.Clamp(_size + (activateBeam ? WideningPerSecond : -NarrowingPerSecond) * Time.UnscaledDelta, 0, FullSize);
        if (!activateBeam) return;

        // One write serves both lines, as FireBeam gave them the same material.
        lineRenderer.SharedMaterial!.SetFloat(SizeName, _size);
        lineRenderer.SetPositions([Node.Position, _hitPos]);
        lineRendererGlow.SetPositions(lineRenderer.Positions);
    }
}

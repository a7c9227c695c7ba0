/*
 * Casts a beam ahead of the node and changes the mass of a star or the temperature of another body
 * that it strikes. Fire and Stop only set the flag and switch the line and emitter; OnLateFrame
 * does the raycast and then fades the sound. SystemBattleship calls one or the other on its
 * physics steps while it is active. The audio source is captured when the beam first burns and
 * released after fading out or on removal.
 */
namespace Corvane.SystemVorn;

/// <summary>The battleship's bow laser. Unlike the temperature beam, it can heat a star until it bursts.</summary>
public sealed class SystemBattleshipLaser : Behaviour
{
    public const float Reach = 300;

    private const float FadeInPerSecond = 10;
    private const float FadeOutPerSecond = 4;

    internal AudioClip? shootSound;
    internal float intensity = 10;
    internal float radius = 1;
    internal ParticleEmitter? impact;
    internal ParticleEmitter shootEffect = null!;
    internal bool disabled;
    internal LayerMask mask;

    private LineRenderer lineRenderer = null!;
    private AudioSource? capturedAudio;
    private float volumeMultiplier = 1;
    private bool fire;

    public void Fire()
    {
        if (disabled) return;

        shootEffect.Play();
        fire = true;
        // Stop empties the line, so its two points are restored here for FireBeam to place.
        lineRenderer.PositionCount = 2;
    }

    public void Stop()
    {
        fire = false;
        lineRenderer.PositionCount = 0;
        shootEffect.Stop();
    }

    protected override void OnCreate() => lineRenderer = Node.Require<LineRenderer>();

    protected override void OnRemove() => AudioController.ReleaseAudioSource(capturedAudio);

    protected override void OnLateFrame()
    {
        // The trigger is read on physics steps, so a pause would otherwise leave the beam burning.
        if (fire && Time.Delta > 0) FireBeam();
        if (capturedAudio.Exists()) FadeSound(capturedAudio);
    }

    private void FireBeam()
    {
        capturedAudio ??= AudioController.CaptureAudioSource(Node, shootSound, loop: true);
        var hasHit = Physics.Raycast(Node.Position, Node.Forward, out var hit, Reach, mask);
        lineRenderer.SetPositions([Node.Position, hasHit ? hit.Point : Node.Position + Node.Forward * Reach]);
        if (!hasHit) return;

        impact?.PlayAt(hit.Point);
        var struck = Struck.Identify(hit.Node);
        if (struck.Kind == StruckKind.Sun) hit.Node.Get<StarOrbital>()?.ChangeMass(intensity, backhole: false, clampValue: false);
        else if (struck.Kind == StruckKind.SystemBody) struck.SystemBody!.ChangeTemperature(radius, hit.Point, intensity);
    }

    private void FadeSound(AudioSource source)
    {
        // From silence, full volume takes 0.1 seconds of firing, and fading back to zero takes
        // 0.25 seconds.
        volumeMultiplier = Maths.Clamp01(volumeMultiplier + (fire ? FadeInPerSecond : -FadeOutPerSecond) * Time.Delta);
        source.Volume = AudioController.defaultVolume * volumeMultiplier;
        // After firing stops the pitch sinks with the volume, to 0.875 of the default at half
        // volume.
        source.Pitch = AudioController.defaultPitch * (fire ? 1 : 0.75f + 0.25f * volumeMultiplier);
        if (fire || volumeMultiplier > 0) return;

        AudioController.ReleaseAudioSource(source);
        // Clearing the field lets the next FireBeam capture a source again. Firing before the fade
        // ends keeps the present one.
        capturedAudio = null;
    }
}

/*
 * Hands out blast emitters by index from a list that it fills on demand. SpawnParticles takes the
 * next emitter, and OnLateFrame sets the index back to 0, so the list grows to the largest number
 * of blasts between two late frames. Callers go through Control, which is set on the first frame
 * and cleared on disable.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Plays the blasts of nukes with as few effects as the busiest frame needs, and drops them all after a quiet while.</summary>
public sealed class ParticlePooler : OnPlanetResetCallback
{
    private const float IdleSeconds = 10;

    internal Node _missileBlast = null!;

    private readonly List<ParticleEmitter> _missileBlasts = [];
    private float _wait;
    private int _particlesIndex;

    public static ParticlePooler? Control { get => ControlHeld.Value; private set => ControlHeld.Value = value; }

    private static readonly SceneStatic<ParticlePooler> ControlHeld = new();

    public void SpawnParticles(Vector3 position, Quaternion rotation, float damageIntensity)
    {
        if (_particlesIndex >= _missileBlasts.Count) _missileBlasts.Add(_missileBlast.Instantiate(Node).Require<ParticleEmitter>());

        var blast = _missileBlasts[_particlesIndex++];
        blast.Node.LocalScale = new Vector3(damageIntensity);
        blast.Node.SetPose(position, rotation);
        blast.Play();
        // Every blast restarts the countdown that OnLateFrame runs, so a steady fire keeps the
        // emitters alive.
        _wait = IdleSeconds;
    }

    protected override void OnFirstFrame() => Control = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Another pooler may have taken Control since, and must keep it.
        if (Control == this) Control = null;
    }

    protected override void OnPlanetReset() => Empty();

    protected override void OnLateFrame()
    {
        if (_missileBlasts.Count == 0) return;

        _particlesIndex = 0;
        _wait -= Time.Delta;
        if (_wait <= 0) Empty();
    }

    private void Empty()
    {
        foreach (var blast in _missileBlasts) blast.Node.Destroy();
        _missileBlasts.Clear();
        _particlesIndex = 0;
    }
}

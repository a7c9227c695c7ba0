/*
 * Turns touches into bites and keeps one looping dig sound in step with them. Trigger contact,
 * solid contact and particle hits reach the worm through OnCollided, but only trigger contact is
 * held back by the cool-down. OnFrame runs down both clocks, and the sound source is held from the
 * first bite until the rumble clock runs out or the head is removed.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The worm's head: it digs whatever its trigger touches, and rumbles while that is rock.</summary>
public sealed class SpacewormHead : DamageBase
{
    private const float DigCoolDown = 0.1f;
    private const float RumbleSeconds = 0.5f;

    internal Spaceworm _spaceworm = null!;
    internal AudioClip? _digSound;

    [NotCopied] private AudioSource? _digAudioSource;
    private float _waitToDamage;
    private float _releaseAudio = RumbleSeconds;

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        // Index 0 bursts the head, drops the body behind it and switches the AI off. Later killing
        // hits find no pieces left and do nothing.
        if (objectHP <= 0) _spaceworm.RemoveSegments(0, shieldDamage: false);
    }

    public void OnCollided(Node other) => _spaceworm.ApplyDamage(other);

    public void ResetRoarAnimation() => Node.Get<Animator>()?.SetBool("Roar", false);

    protected override void OnFrame()
    {
        // The cool-down runs at double speed.
        _waitToDamage -= Time.Delta;
        if (_waitToDamage > 0) _waitToDamage -= Time.Delta;

        _releaseAudio -= Time.Delta;
        if (!_digAudioSource.Exists()) return;

        // The volume falls from 1 to 0 over the half second after the last bite of rock.
        if (_releaseAudio < 0) StopRumble();
        else if (_releaseAudio < RumbleSeconds) _digAudioSource.Volume -= Time.Delta / RumbleSeconds;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Nodes under the head's own parent are skipped, so that it does not bite its siblings.
        if (other.IsTrigger || other.Node.Parent == Node.Parent || _waitToDamage > 0) return;

        _waitToDamage = DigCoolDown;
        OnCollided(other.Node);
        if (Struck.Identify(other).IsChunk) _releaseAudio = RumbleSeconds;
        if (!_digAudioSource.Exists()) _digAudioSource = AudioController.CapturePassiveAudio(Node, _digSound, loopAudio: true);
        _digAudioSource?.Volume = 1;
    }

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.OtherNode);

    protected override void OnParticleHit(Node other)
    {
        for (var hits = ReadParticleHits(other, PhysicsUtility.particleCollisionEvents); hits > 0; hits--) OnCollided(other);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        StopRumble();
    }

    private void StopRumble()
    {
        AudioController.ReleaseAudioSource(_digAudioSource);
        _digAudioSource = null;
    }
}

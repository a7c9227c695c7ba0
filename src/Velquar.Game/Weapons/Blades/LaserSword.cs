/*
 * Runs one held blade through a press, a drag and a release. Fire takes the touched point, starts
 * the swing and sees to it that three looping sounds exist; OnFrame then moves the blade and sets
 * the volumes. They share hitPos, which Fire alone updates, and firing, which OnFrame clears once
 * the button is up. After that OnFrame only fades the sounds and gives them back.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A sword that is drawn where the player presses and follows the pointer, so that a drag cuts a trench.</summary>
public sealed class LaserSword : BladeWeapon
{
    private const float Reach = 200;
    private const float HiltClearance = 7;
    private const float HiltFollowShare = 0.25f;
    private const float HiltFollowRate = 10;
    private const float AimDepth = 2;

    private Vector3 hitPos;
    private Vector3 startPos;
    private float swingVolume;

    /// <summary>A swing is under way.</summary>
    public bool firing { get; private set; }

    private static bool IsTouchDown => Input.IsHeld(MouseButton.Left);

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        if (GameController.Control!._gameType == GameController.GameType.Shoot) return false;
        if (Vector3.Distance(hitPos, Node.Position) > Reach) return false;

        this.hitPos = hitPos;
        ignoreShields = IsDarkBladeSelected;
        if (IsTouchDown && !firing) BeginSwing(weaponSettings.WeaponColour);

        // A source still fading from the last swing is kept and its level carries on. One that
        // FadeOut has let go is started anew, silent until OnFrame raises it.
        if (!_idleAudioSource.Exists()) PlayIdleSound(passiveAudio: true, loop: true)?.Volume = 0;
        if (!_shootAudioSource.Exists()) PlayShootSound(loop: true)?.Volume = 0;
        if (!_impactAudioSource.Exists()) PlayImpactSound(loop: true)?.Volume = 0;
        return true;
    }

    protected override bool Cut(Collider collider, in Struck struck, Vector3 point, float intensity, float range, bool shockwave)
    {
        var collided = false;
        ProcessDamage(collider, ref collided, point, range, intensity, shockwave);
        return collided;
    }

    protected override void OnFrame()
    {
        if (!firing)
        {
            FadeOut(ref _idleAudioSource, ref volume);
            FadeOut(ref _shootAudioSource, ref swingVolume);
            FadeOut(ref _impactAudioSource, ref impactVolume);
            return;
        }

        volume = MathF.Min(volume + VolumePerSecond * Time.Delta, 1);
        SetLevel(_idleAudioSource, volume);
        SetLevel(_shootAudioSource, swingVolume);
        SetLevel(_impactAudioSource, impactVolume);

        // The release is noticed after the levels are set, so the blade vanishes in this frame and
        // the fading starts in the next.
        firing = IsTouchDown;
        sword.SetActive(firing);
        if (firing) Swing();
    }

    private void BeginSwing(Color colour)
    {
        IncrementWeaponsFired(1);
        sword.Position = startPos = hitPos - Camera.Main.Node.Forward * HiltClearance;
        sword.LocalRotation = Quaternion.Identity;
        firing = true;
        Ignite(colour);
    }

    private void Swing()
    {
        var camera = Camera.Main;
        // The hilt heads for a point a quarter of the way from startPos to hitPos: drag the touch
        // 40 units aside and it drifts only 10.
        sword.Position = Maths.Lerp(sword.Position, Vector3.Lerp(startPos, hitPos, HiltFollowShare), HiltFollowRate * Time.Delta);
        var depth = Vector3.Distance(camera.Node.Position, hitPos) + AimDepth;
        sword.LookAt(camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, depth)));

        // Decay and gain share the rate of 2 a second, so the level settles at what Sweep returns,
        // up to 1: a steady 0.5 ends near 0.5.
        swingVolume = Maths.Clamp01(Maths.Lerp(swingVolume, 0, 2 * Time.Delta) + Sweep() * Time.Delta * 2);
        ShowBlade(damageNodes[0].Position);
    }

    private void FadeOut(ref AudioSource? source, ref float level)
    {
        level = MathF.Max(level - VolumePerSecond * Time.Delta, 0);
        SetLevel(source, level);
        if (level > 0) return;

        ReleaseAudioSource(source);
        source = null;
    }
}

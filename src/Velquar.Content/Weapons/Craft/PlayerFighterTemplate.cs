/*
 * Builds the piloted fighter in five versions. Each public method prepares a PlayerFighter with
 * its gun, and Build adds what all share: speed, camera, sounds, model and body. Bolts, Pulse,
 * Tesla and Laser fire through _laserBlast, while Flame uses a particle emitter fixed to the nose.
 */
namespace Velquar.Content;

/// <summary>The fighter that the player flies, with each of its guns.</summary>
internal static class PlayerFighterTemplate
{
    public const float TopSpeed = 5;

    /// <summary>
    /// Applied to the model node only, not to the craft's root, so positions given relative to the
    /// root must include it themselves.
    /// </summary>
    private const float Size = 0.7f;

    private static readonly Vector3 Nose = new Vector3(0, -0.05f, 1.1f) * Size;
    /// <summary>
    /// Scaled by hand for that reason: 0.95 and 0.6 become 0.665 to each side and 0.42 forward.
    /// Several guns are handed this same array.
    /// </summary>
    private static readonly Vector3[] WingTips = [new Vector3(-0.95f, 0, 0.6f) * Size, new Vector3(0.95f, 0, 0.6f) * Size];

    public static Node Bolts() =>
        Build(Finish.Warning, new PlayerFighter { _laserBlast = ShipBoltTemplate.Build(size: 2, blast: 0.9f), _shootPos = WingTips });

    public static Node Pulse() => Build(Finish.Paint(0x2FBF71), Pulsing(new Color(0.3f, 1, 0.45f), tesla: false, seconds: 0.6f));

    public static Node Tesla() => Build(Finish.Paint(0x7A5CFF), Pulsing(new Color(0.6f, 0.5f, 1), tesla: true, seconds: 0.3f));

    /// <summary>
    /// Takes the menu laser's component from a newly built node and gives it this craft's colour
    /// and intensity. The beam is continuous, so there is no wait between shots.
    /// </summary>
    public static Node Laser()
    {
        var laser = LaserTemplate.Build().Require<Laser>();
        laser.data = new WeaponData { WeaponColour = new Color(0.25f, 0.6f, 1), WeaponIntensity = 1.2f };
        return Build(Finish.Paint(0x2F7BE0), new PlayerFighter { _laserBlast = laser, _shootPos = [Nose], _waitBetweenFiring = false });
    }

    public static Node Flame()
    {
        // Does not play until it is told to. At 20 to 24 units a second for 0.6 to 0.8 seconds,
        // the flames reach 12 to 19 units, and grow from 0.08 of their size to all of it on the
        // way.
        var flame = Effects.Layer("Flame",
            new()
            {
                Looping = true,
                PlayOnEnable = false,
                Rate = 45,
                Shape = EmitterShape.Cone(angle: 5),
                Lifetime = (0.6f, 0.8f),
                StartSpeed = (20, 24),
                StartSize = (3, 4),
                StartRoll = Effects.AnyRoll,
                Collision = new(LayerRules.Burnable),
            },
            new()
            {
                SharedMaterial = Materials.ParticleFire,
                ColorOverLife = EffectPalette.Fire.Cooling(3),
                SizeOverLife = Curve.Linear(0.08f, 1),
            });
        flame.At(Nose)
            .With(new RailGunParticleProjectile { damageIntensity = 1, damageRange = 2.6f, amplitude = 0.3f, _removeOnReset = false });
        // The flame hangs from the root that Build returns, not from the scaled model, which is
        // why it sits at the already scaled Nose.
        return Build(Finish.Amber, new PlayerFighter { _dragonFire = flame.Emitter(), _fireSound = Sounds.FlameLoop }).Child(flame);
    }

    /// <summary>
    /// The wait is in seconds between pulses, so the arc gun, at 0.3, fires twice as often as the
    /// pulse gun at 0.6.
    /// </summary>
    private static PlayerFighter Pulsing(Color colour, bool tesla, float seconds) =>
        new() { _laserBlast = BeamPulseTemplate.Build(colour, tesla), _shootPos = WingTips, _waitTime = seconds };

    /// <summary>
    /// Sets the shared fields after the caller has made the fighter, so any value the caller gave
    /// them is overwritten.
    /// </summary>
    private static Node Build(Finish livery, PlayerFighter fighter)
    {
        fighter.maxSpeed = TopSpeed;
        fighter._cameraOffset = new Vector2(1.5f, 0.95f);

        // The stick reaches 1.
        (fighter._turnSpeed, fighter._rotateXDampner) = (60, 2.2f);
        (fighter._engineSound, fighter._explodeAudio, fighter._explode) = (Sounds.FighterLoop, Sounds.ShipBlast, Effects.Wreck(size: 2));
        // The engine glows are children of the scaled model, so their places are in model units:
        // 0.3 to the side comes out as 0.21.
        fighter._fighter = new Node("Model").With(Models.PilotedFighter(livery), Materials.Lit).Scaled(Size)
            .Child(Effects.EngineGlow(size: 0.075f).At(-0.3f, 0.03f, -0.9f), Effects.EngineGlow(size: 0.075f).At(0.3f, 0.03f, -0.9f));

        // Not on the weapons' layer, whose bodies pass through each other: enemy bolts must be able to hit it.
        return new Node("Piloted Fighter", Layers.UFO)
            .With(new SphereCollider { Radius = 0.35f }, new RigidBody { FreezeRotation = true })
            .Child(fighter._fighter)
            .With(fighter);
    }
}

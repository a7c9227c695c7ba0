namespace Velquar.Content;

/// <summary>The saucer and its green ray.</summary>
internal static class UFOTemplate
{
    public static Node Build()
    {
        var palette = EffectPalette.Toxic;

        // It leans back to show the planet its belly, but not so far that the player sees only a disc.
        var model = new Node("Lean").Turned(-28, 0, 0)
            .Child(Models.Saucer().Scaled(1.35f).With(new Sway(new Vector3(5, 0, 9), period: 2.2f)));
        var ray = Shipyard.ParticleBeam(Materials.HelixBeam, palette.Body, width: 3, seconds: 0.7f)
            .With(new UFOBeam
            {
                damageIntensity = 3,
                damageRange = 2.5f,
                spawnDebris = false,
                _beamBlast = Effects.Explosion(size: 2.6f, palette),
                _destroyedSound = Sounds.EnergyBlast,
            });

        return Shipyard.Hull("UFO", Layers.UFO, model, new SphereCollider { Radius = 1 }, mass: 10, palette)
            .Child(ray.At(0, -0.3f, 0.1f))
            .With(new UFO
            {
                canAttackStar = true,
                damageRange = 1,
                _speed = 15,
                _offsetFromPickPosition = 6.5f,
                _ai = new AIUFO(),
                _beam = ray.Emitter(),
                _shootSound = Sounds.HeavyZap,
                _engineSound = Sounds.SaucerLoop,
            }.Commissioned(size: 1.3f, palette));
    }
}

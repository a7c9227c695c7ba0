namespace Velquar.Content;

/// <summary>The fittings that the ships' templates share.</summary>
internal static class Shipyard
{
    /// <summary>What stops a ship's fire.</summary>
    public static LayerMask Ground => LayerRules.Solids;

    /// <summary>A free body whose model drops out of warp as it enters the picture.</summary>
    public static Node Hull(string name, int layer, Node model, Collider collider, float mass, EffectPalette palette) =>
        new Node(name, layer)
            .With(collider, new RigidBody { Mass = mass, AngularDrag = 0.5f })
            .Child(new Node("Body").With(new WarpArrival()).Child(model))
            .Child(Effects.WarpIn(size: 0.8f, palette).Delayed(WarpArrival.Delay));

    public static Node Model(Mesh mesh) => new Node(mesh.Name).With(mesh, Materials.Hull);

    /// <summary>Gives a ship its way of leaving, by warp or as a wreck.</summary>
    public static T Commissioned<T>(this T ship, float size, EffectPalette palette) where T : ShipBase
    {
        ship._destroyable = true;
        ship._warpInSound = Sounds.WarpIn;
        ship._warpOutSound = Sounds.WarpOut;
        ship._warpOutGfx = Effects.WarpIn(size, palette);
        ship._destroyedEffect = Effects.Wreck(1.3f * size);
        ship._destroyedSound = Sounds.ShipBlast;
        return ship;
    }

    /// <summary>A beam along its parent's forward axis, with no length yet. The named value, which starts at 0, brings it up.</summary>
    public static Node Beam(Material material, Color colour, float width, string power, out MeshRenderer strip)
    {
        strip = new MeshRenderer(EffectMeshes.BeamStrip, new Material(material) { Color = colour, [power] = 0f }) { NeverCulled = true };
        return new Node("Beam").With(strip).Turned(90, 0, 0).Scaled(new Vector3(width, 0, width));
    }

    /// <summary>A stream of particles that hit, drawn as one beam in their colour. The ship plays it.</summary>
    /// <param name="seconds">How long it runs by itself.</param>
    public static Node ParticleBeam(Material material, Color colour, float width, float seconds)
    {
        var stream = new ParticleEmitter
        {
            PlayOnEnable = false,
            Duration = seconds,
            Rate = 60,
            Lifetime = 1.4f,
            StartSpeed = 45,
            StartSize = (0.05f * width, 0.1f * width),
            StartColor = colour,
            Shape = EmitterShape.Cone(angle: 0, radius: 0.1f * width),
            Collision = new(Ground),
        };
        var sparks = new ParticleRenderer
        {
            SharedMaterial = Materials.ParticleSpark,
            Facing = ParticleFacing.Streak,
            ColorOverLife = Gradient.Even(Color.White.Brightened(3), Color.White),
        };
        return Effects.Layer("Stream", stream, sparks)
            .Child(Beam(material, Color.White, width, "_Power", out var strip))
            .With(new StreamBeam(stream, strip));
    }

    /// <summary>A force field, still down, and what ties it to its generator.</summary>
    public static Node ForceField(Mesh mesh, Collider collider, float integrity, float presence, ShieldPowerSource source)
    {
        source._shield = new Shield
        {
            shieldType = Shield.ShieldType.Ship,
            _powerSource = source,
            _shieldIntegrityMax = integrity,
            _shieldMax = Color.Hex(0x3FC4FF).Linear(),
            _shieldMid = Color.Hex(0xB45CFF).Linear(),
            _shieldMin = Color.Hex(0xFF3A2A).Linear(),
            _activateShield = Sounds.ShieldRaise,
            _deactivateShield = Sounds.ShieldLower,
        };
        var look = new Material(PlanetShields.Field(segmented: false)) { ["_Presence"] = presence };
        if (collider is MeshCollider) look.Cull = CullMode.None;
        return new Node("Shield", Layers.Shield).With(mesh, look).With(collider, source._shield);
    }

    public static ShieldPowerSource PowerSource(float blast) =>
        new() { _currentHp = 100, _destroyedEffect = Effects.Wreck(blast, EffectPalette.Plasma), _destroySound = Sounds.ShieldBreak };
}

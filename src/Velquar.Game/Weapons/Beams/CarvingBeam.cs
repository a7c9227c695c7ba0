namespace Corvane.PlanetVorn.Weapons;

/// <summary>A beam of two lines, a core in a glow, that cuts into whatever it is held on.</summary>
public abstract class CarvingBeam : BeamWeapon
{
    internal const float WidthPerIntensity = 0.25f;
    private const float DamagePerIntensity = 0.5f;
    private const float MovingVoxelReach = 1.5f;

    internal ParticleEmitter[] _colourParticles = [];
    internal LineRenderer _beam = null!;
    internal LineRenderer _beamGlow = null!;

    /// <summary>The aim of the previous tick, which is where this tick's damage lands.</summary>
    protected Vector3 _impactPos;

    protected virtual bool ShowsCore => true;

    public override void UpdateBeam()
    {
        Resize(_beam);
        Resize(_beamGlow);
    }

    protected override void ShowBeam()
    {
        if (ShowsCore) _beam.Node.SetActive(true);
        _beamGlow.Node.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        // The weapon rides on the camera, which may have moved since the beam was aimed.
        if (Firing || _beamWidth > 0)
        {
            _beam.SetPosition(0, Node.Position);
            _beamGlow.SetPosition(0, Node.Position);
        }

        base.OnLateFrame();
    }

    /// <summary>Draws the beam to a point, in the colour and with the strength that the player chose.</summary>
    protected void Aim(Vector3 hitPos, WeaponData settings)
    {
        var targetWidth = settings.WeaponIntensity * WidthPerIntensity;
        Draw(_beam, hitPos, targetWidth / 2, settings.WeaponColour);
        Draw(_beamGlow, hitPos, targetWidth, settings.WeaponColour);
        foreach (var particles in _colourParticles) particles.StartColor = settings.WeaponColour;

        damageIntensity = settings.WeaponIntensity * DamagePerIntensity;
        if (!Firing) _impactPos = hitPos;
    }

    protected void MarkTick(Vector3 hitPos)
    {
        DamageRingRaycast(WeaponController.instance!.weaponSpawn.Position, hitPos);
        IncrementWeaponsFired(1);
    }

    /// <summary>What every carving beam does to its target, where this tick's damage lands.</summary>
    protected Blow CarvingBlow => BeamBlow(_impactPos, MovingVoxelReach);

    private void Draw(LineRenderer line, Vector3 hitPos, float width, Color colour)
    {
        line.SetPosition(0, Node.Position);
        line.SetPosition(1, hitPos);
        line.Width = width;
        line.Material.Color = colour;
    }

    private void Resize(LineRenderer line)
    {
        line.Material.SetFloat("_BeamSize", _beamWidth);

        // A beam that is lit while time stands still has no size yet, and must be there to grow once time runs.
        if (_beamWidth > 0 || Firing) return;

        line.SetPosition(0, Node.Position);
        line.SetPosition(1, Node.Position);
        line.Node.SetActive(false);
    }
}

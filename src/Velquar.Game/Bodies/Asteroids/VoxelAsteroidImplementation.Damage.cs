namespace Corvane.PlanetVorn;

// What hits do to the body, and what it does to the planet.
public sealed partial class VoxelAsteroidImplementation
{
    /// <summary>The brush of a collision, or of a shot that knows only its damage.</summary>
    public const float KnockBrush = 2;

    private const string Temperature = "_Temperature";
    private const float KnockAmplitude = 5;
    private const float DetonatesAbove = 1.3f;
    private const float Nudge = 0.1f;

    /// <summary>Played where it strikes the planet.</summary>
    internal ParticleEmitter? _particles;

    internal float _detonateBallDamageRange = 10;

    private bool _detonated;

    public void OnContactBegin(in Contact contact)
    {
        _untouched = 0;
        var struck = Struck.Identify(contact.Other);
        if (!_initiateDestroy && struck.Kind != StruckKind.Debris) Carve(contact.Point, KnockBrush, KnockAmplitude, againstPlanet: struck.IsPlanet);
    }

    /// <param name="layer">The layer of what caused the hit, by which a weapon tells it apart from the planet itself.</param>
    public void RemoveTerrain(Vector3 pos, float brushSize, float amplitude, int layer) =>
        Carve(pos, brushSize, amplitude, againstPlanet: layer is VelquarLayerMasks.Body or VelquarLayerMasks.GasGiant);

    /// <param name="againstPlanet">The body has run into the planet, which takes damage there too.</param>
    private void Carve(Vector3 pos, float brushSize, float amplitude, bool againstPlanet)
    {
        if (!TakeHit(pos)) return;

        var changed = Carver.RemoveTerrain(Node.InverseTransformPoint(pos), brushSize, amplitude, out var matEffect);
        ShowCarve(changed);
        if (changed) Heat(Time.Delta * MathF.Max(matEffect, 0));
        if (!againstPlanet) return;

        _particles?.PlayAt(pos);
        DamagePlanet(pos);
    }

    public void RemoveTerrainGauss(Vector3 hitVoxelPosition, Vector3 gaussPoint, float maxDistance)
    {
        if (!TakeHit(hitVoxelPosition)) return;

        ShowCarve(Carver.RemoveTerrainGauss(
            Node.InverseTransformPoint(hitVoxelPosition), Node.InverseTransformPoint(gaussPoint), maxDistance));
    }

    /// <summary>Detonates the body if it is hot enough. True from then on.</summary>
    public bool TemperatureDetonateCheck()
    {
        if (_detonated) return true;
        if (Core.Material.Has(Temperature) && Core.Material.GetFloat(Temperature) <= DetonatesAbove) return false;

        // Set first, since the blast can set off a neighbour whose own blast reaches back.
        _detonated = true;
        Collider.Enabled = false;
        _weaponBase.DamageArea(Node.Position, _weaponBase.damageIntensity, _weaponBase.damageRange * 3, shockwave: true, checkShield: true);
        _weaponBase.Play3dDestroyedSound(Node.Position);
        _weaponBase.CreateDestroyedEffect();
        Node.Destroy();
        return true;
    }

    /// <summary>It rests against something.</summary>
    public void OnContactStay() => _untouched = 0;

    /// <summary>False when there is nothing left to carve.</summary>
    private bool TakeHit(Vector3 pos)
    {
        if (!_spawned || TemperatureDetonateCheck()) return false;

        _untouched = 0;
        Velocity += (Node.Position - pos).Normalized() * Nudge;
        return true;
    }

    private void ShowCarve(bool changed)
    {
        _shell.OwnMesh.SetColors(ShellColours);
        if (!changed) return;

        _updateChunk = true;
        _weaponBase.Play3dSound(_weaponBase._impactSound, Node.Position);
    }

    private void Heat(float amount)
    {
        Core.Material.SetFloat(Temperature, Core.Material.GetFloat(Temperature) + amount);
        _shell.Material.SetFloat("_Damage", _shell.Material.GetFloat("_Damage") + amount * 0.5f);
    }

    private void DamagePlanet(Vector3 hitPos)
    {
        if (PlanetController.Body is not { } planet) return;

        var (range, intensity, amplitude) = (_weaponBase.damageRange, _weaponBase.damageIntensity, _weaponBase.amplitude);
        planet.RemoveTerrain(hitPos, range, intensity, amplitude, _weaponBase.spawnDebris, _weaponBase.paintImpacts);
        if (TemperatureDetonateCheck()) return;

        planet.ApplyDamage(intensity * 0.5f, range * 2.5f, minRange: 0, hitPos, updateVerts: false, amplitude, updatePopulationCount: true);
        _weaponBase.DetonateBall(hitPos, _detonateBallDamageRange);
    }
}

/*
 * Runs a shot that needs no trigger: SpawnedByFighter sets it up, then OnFrame drives UpdateBeam
 * until the beam removes itself. The state is in _beamSize, which climbs to 1, makes closeBeam
 * latch, and falls back to 0. The weapon's data must be set before SpawnedByFighter, which reads
 * the colour from it.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A craft's shot: a beam that opens straight ahead, burns in every frame, and closes again.</summary>
public sealed class BeamPulse : WeaponBase
{
    private const float Reach = 200;
    private const float HarmlessSize = 0.1f;
    private const float Jitter = 0.1f;

    /// <summary>Seconds to open, and again to close.</summary>
    internal float _beamTime = 0.25f;

    internal ParticleEmitter _impact = null!;

    /// <summary>Drawn as lightning instead of a straight line.</summary>
    internal bool _tesla;

    private float _beamSize = HarmlessSize;
    private bool closeBeam;

    private Material BeamMaterial => lineRenderers[0].Material;

    public override void SpawnedByFighter(Vector3 hitPos, Color blastColor, Node? parent)
    {
        if (parent.Exists()) Node.SetParent(parent);
        BeamMaterial.Color = data!.WeaponColour;
        _beamSize = 0.01f;
        Play3dSound(_shootSound, Node.Position);
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
    }

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings) => true;

    public void UpdateBeam()
    {
        var ray = new Ray(Node.Position, Node.Forward);
        var end = ray.At(Reach);
        // Tests the size left by the previous frame. From 0.01, with a _beamTime of 0.25, the beam
        // passes 0.1 after 0.0225 seconds. On a miss the line is drawn to the full Reach.
        if (_beamSize > HarmlessSize && Physics.Raycast(ray, out var hit, Reach, GameController.Control!._selectableMask, Triggers.Ignore))
        {
            end = hit.Point;
            DamageArea(end, damageIntensity, damageRange, shockwave: false, checkShield: true);
            _impact.PlayAt(end);
        }

        foreach (var line in lineRenderers)
        {
            if (_tesla) JaggedLine.Draw(line, Node.Position, end, Jitter);
            else line.Positions = [Node.Position, end];
        }

        _beamSize = Maths.Clamp01(_beamSize + (closeBeam ? -Time.Delta : Time.Delta) / _beamTime);
        // Latches, so a beam that has once reached 1 keeps shrinking.
        closeBeam |= _beamSize >= 1;
        BeamMaterial.SetFloat("_BeamSize", _beamSize);
    }

    protected override void OnFrame()
    {
        UpdateBeam();
        // The size stays clamped at 0 while the last impact particles play out.
        if (_beamSize <= 0 && _impact.IsStopped) Destroy();
    }
}

namespace Corvane.PlanetVorn;

/// <summary>One piece of a ring station. The red of its vertex colours marks where it has been hit.</summary>
public class OrbitalRingBase : DamageBase
{
    private const float HitRange = 2;
    private const float MarkPerHit = 0.1f;

    /// <summary>The broken ends that show on either side once this piece is gone.</summary>
    internal OrbitalRingBase? damagePiecePrevious, damagePieceNext;

    /// <summary>This is a broken end, which cannot be broken further.</summary>
    internal bool damagePiece;

    /// <summary>This piece vanishes whole, and leaves no broken ends.</summary>
    internal bool turret;

    internal Node? destroyEffect;
    internal OrbitalRingTurret? turretTop, turretBottom;
    internal float hp = 4;

    private OrbitalRingController? controller;
    private int index;

    public bool destroyed { get; private set; }

    public virtual void Initialise(OrbitalRingController station, int slot)
    {
        (controller, index) = (station, slot);
        foreach (var part in (ReadOnlySpan<OrbitalRingBase?>)[turretTop, turretBottom, damagePiecePrevious, damagePieceNext])
            part?.Initialise(station, slot);
    }

    public override void Damage(Vector3 hitPos, float damage) => controller?.DamageSegments(hitPos, index, damage, HitRange);

    public void SetPreviousDamage(bool state) => damagePiecePrevious?.Node.SetActive(state);

    public void SetNextDamage(bool state) => damagePieceNext?.Node.SetActive(state);

    public virtual void DamageMesh(Vector3 impactPos, float damage, float range)
    {
        if (destroyed) return;

        var nearness = Mark(impactPos, range);
        if (damagePiece) return;

        turretTop?.DamageMesh(impactPos, damage, range);
        turretBottom?.DamageMesh(impactPos, damage, range);
        hp -= nearness * damage;
        if (hp <= 0) Break();
    }

    protected override void OnContactBegin(in Contact contact) =>
        Damage(contact.Point, contact.OtherNode.Get<WeaponBase>() is { } weapon ? weapon.damageIntensity * weapon.damageRange : 0);

    /// <summary>Marks the vertices in range, and returns how near the nearest is: 1 at the hit, 0 out of range.</summary>
    private float Mark(Vector3 impactPos, float range)
    {
        var mesh = Node.Require<MeshRenderer>().OwnMesh;
        var local = Node.InverseTransformPoint(impactPos);
        if (Vector3.Distance(mesh.Bounds.ClosestPoint(local), local) >= range) return 0;

        var vertices = mesh.Vertices;
        var colours = mesh.EditColors();
        var nearest = 0f;
        for (var i = 0; i < vertices.Length; i++)
        {
            var nearness = 1 - Vector3.Distance(vertices[i], local) / range;
            if (nearness <= 0) continue;

            colours[i] = new Color(Maths.Clamp01(colours[i].R + nearness * MarkPerHit), 0, 0);
            nearest = MathF.Max(nearest, nearness);
        }

        return nearest;
    }

    private void Break()
    {
        destroyEffect?.Instantiate(Node.Position, Node.Rotation);
        if (turret)
        {
            Vanish();
            return;
        }

        (destroyed, objectHP) = (true, 0);
        Node.Require<Collider>().Enabled = Node.Require<MeshRenderer>().Enabled = false;
        turretTop?.Vanish();
        turretBottom?.Vanish();
    }

    private void Vanish()
    {
        (destroyed, objectHP) = (true, 0);
        Node.SetActive(false);
    }
}

/// <summary>A piece without turrets.</summary>
public sealed class OrbitalRingSegment : OrbitalRingBase;

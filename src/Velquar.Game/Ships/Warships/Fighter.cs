namespace Corvane.PlanetVorn.Weapons;

/// <summary>One craft of a squadron. The leader makes a single pass over the touched point, and the others keep formation on it.</summary>
public sealed class Fighter : ShipBase
{
    private const float LeaveDistance = 500;
    private const float ShotScale = 0.25f;

    /// <summary>By the whole part of the weapon's intensity.</summary>
    private static readonly Color[] BlastColours =
        [new(1, 0.1f, 0.1f), new(1, 0.4f, 0.2f), new(0.2f, 1, 0.2f), new(0.4f, 1, 0.2f), new(0.2f, 0.5f, 1), new(0.2f, 0.2f, 1)];

    public Node? eyes;

    /// <summary>The spin that turns it away from obstacles.</summary>
    public Vector3 evadeDirection;

    public float dampenEvasion = 0.05f;

    /// <summary>The higher, the slower it turns.</summary>
    public float rotateSpeed = 5;

    /// <summary>Half its speed in units a second.</summary>
    public float moveSpeed = 5;

    /// <summary>Unset on the leader itself.</summary>
    public Fighter? squadronLeader;

    /// <summary>Its place in the formation.</summary>
    public Vector3 offset;

    /// <summary>The length of the obstacle probes.</summary>
    public float distance = 20;

    /// <summary>How hard it evades, by how close the last obstacle was.</summary>
    public float hitDist;

    public bool attack = true;

    /// <summary>The muzzles, in its own space. They fire in turn.</summary>
    internal Vector3[] _shootPos = [Vector3.Zero];

    internal WeaponBase _weapon = null!;
    internal Color _blastColour = Color.White;
    internal int _fireShots = 8;
    internal float _startRandomTimeWait = 0.4f;
    internal float _endRandomTimeWait = 0.7f;

    private Vector3 _leavePos;
    private float _shootWait;
    private bool _alive = true;
    private int _shootIndex;

    /// <summary>Where it flies when it has no leader.</summary>
    public Vector3 individualMovePosition { get; private set; }

    public bool readyToShoot => _shootWait < 0 && _fireShots > 0;

    public int shotsLeft => _fireShots;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        Node.Position = Node.TransformPoint(offset);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: true);

        var level = (int)weaponSettings.WeaponIntensity;
        if (level >= 0 && level < BlastColours.Length) _blastColour = BlastColours[level];
        _leavePos = Node.Position + Node.Forward * LeaveDistance;
        _shootWait = Rng.Range(0.4f, 1);
        individualMovePosition = hitPos;
    }

    public void Leave()
    {
        attack = false;
        individualMovePosition = _leavePos;
    }

    public void Shoot()
    {
        _shootIndex %= _shootPos.Length;
        var shot = _weapon.Instantiate(Node.TransformPoint(_shootPos[_shootIndex++]), Node.Rotation);
        shot.SpawnedByFighter(Node.Forward, _blastColour, Node);
        shot.Node.LocalScale = new Vector3(ShotScale);
        _fireShots--;
    }

    public void NewRandomShootTimeWait() => _shootWait = Rng.Range(_startRandomTimeWait, _endRandomTimeWait);

    public void UpdateShootTimeWait() => _shootWait -= Time.Delta;

    protected override void OnContactBegin(in Contact contact)
    {
        if (!_alive || contact.OtherNode.Get<Fighter>() is not null) return;
        _alive = false;

        CreateImpactEffect();
        Play3dDestroyedSound(Node.Position);
        DamageArea(Node.Position, intensity: 1, range: 1, shockwave: true, checkShield: true);
        RemoveGameObject();
    }
}

namespace Corvane.PlanetVorn.Weapons;

// The wear that a ball takes, the marks that it leaves, and its explosion.
public partial class Ball
{
    private const float WearPerImpact = 0.01f;
    private const float HarmlessSpeed = 4;
    private const float HarmlessSpeedInGas = 8;
    private const float HatchingScale = 2;

    /// <summary>An explosion takes the balls within so many of its ranges with it.</summary>
    private const float ChainRanges = 5;

    private const float RangePerBallConsumed = 0.5f;

    internal Node? _particlesBallHit;

    /// <summary>What a grown egg hatches into.</summary>
    internal Node? _eggSpawn;

    /// <summary>The tint with no hit points, and with all of them.</summary>
    internal Color[] _damageColour = [Color.White, Color.White];

    [NotCopied] private Material? _mat;
    private float _hp = 1;
    private bool _touchingShield;

    // The ball has gone up in an explosion, its own or a neighbour's, and only waits for the end of the frame.
    private bool _neigbourDestroy;

    public override void Damage(Node objectHit, float damage)
    {
        _hp -= damage;
        if (_hp >= 0 && !_egg) _mat?.SetColor("_colour", Color.Lerp(_damageColour[0], _damageColour[1], Maths.Clamp01(_hp)));
        if (_hp <= 0) _destroyed = true;

        var struck = Struck.Identify(objectHit);
        if (struck.IsChunk)
        {
            Rigidbody!.Velocity /= 2;
            Rigidbody.AngularVelocity /= 20;
        }

        if (struck.IsExplosive && !_egg) _particlesBallHit?.Instantiate(Node.Position, Quaternion.Identity);
        else ApplyDamage(objectHit, playDestroyedEffect: false);
    }

    public void ApplyDamage(Node objectHit, bool playDestroyedEffect)
    {
        var struck = Struck.Identify(objectHit);
        if (playDestroyedEffect)
        {
            CreateDestroyedEffect();
            Play3dDestroyedSound(Node.Position);
        }
        else if (struck.IsChunk)
        {
            if (!_egg)
            {
                Play3dImpactSound(Node.Position);
                CreateImpactEffect();
            }
        }
        else if (struck.Kind == StruckKind.Shield && impactType == ImpactType.Damage)
        {
            struck.Shield?.ShieldImpact(Node.Position, damageRange);
        }

        DamageArea();
    }

    public override void DestroyGameObject(bool shotDown)
    {
        if (_neigbourDestroy) return;

        _neigbourDestroy = true;
        DetonateNeighbours();
        spawnDebris = true;
        ApplyDamage(Node, playDestroyedEffect: true);
        if (Node.LocalScale.X > HatchingScale) _eggSpawn?.Instantiate(Node.Position, Node.Rotation);
        RemoveGameObject();
    }

    /// <summary>Consumes the balls close by, which widens this one's blast, and lights the fuses of those at the rim.</summary>
    public void DetonateNeighbours()
    {
        var (reach, consumed) = (ChainRanges * damageRange, 0);
        using var near = PhysicsUtility.Overlap(Node.Position, reach, GameController.Control!._ballMask);
        foreach (var collider in near)
        {
            if (collider.Node.Get<Ball>() is not { } ball || ball == this) continue;

            if (Vector3.Distance(ball.Node.Position, Node.Position) < reach) consumed += ball.NeighbourDestroy();
            else ball.NeighbourActivate();
        }

        damageRange = 2 * damageRange + RangePerBallConsumed * consumed;
    }

    /// <summary>Removes the ball without a blast of its own. Returns 1, or 0 if it had gone already.</summary>
    public int NeighbourDestroy()
    {
        if (_neigbourDestroy) return 0;

        _neigbourDestroy = true;
        if (Rng.Range(0, 10) == 9) Play3dDestroyedSound(Node.Position);
        RemoveGameObject();
        return 1;
    }

    public void NeighbourActivate()
    {
        if (!_neigbourDestroy) _destroyed = true;
    }

    /// <param name="speed">How fast the ball met the other, before it bounced.</param>
    private void ProcessDamage(Node other, float speed)
    {
        var planet = PlanetController.currentPlanetStatic.planetType;
        if (Struck.Identify(other).Kind == StruckKind.GasBody)
        {
            if (planet == PlanetObject.PlanetType.Star) Damage(other, 1);
            if (speed > HarmlessSpeedInGas) Damage(other, WearPerImpact);
        }
        else if (speed > HarmlessSpeed && planet != PlanetObject.PlanetType.Block)
        {
            Damage(other, WearPerImpact);
        }
    }

    private void DamageArea()
    {
        if (_touchingShield || PlanetController.Body is not { } body) return;

        var mask = GameController.Control!._bodyMaskSurface | LayerMask.Of(VelquarLayerMasks.Shell);
        using var inRange = PhysicsUtility.Overlap(Node.Position, damageRange, mask);
        foreach (var collider in inRange)
        {
            if (collider.Node.Get<Shield>() is not null) return;
        }

        foreach (var collider in inRange)
        {
            var struck = Struck.Identify(collider);
            if (collider.IsTrigger) ReshapeRock(body, struck);
            else if (struck.Kind == StruckKind.Surface) MarkSurface(body);
        }
    }

    private void ReshapeRock(VoxelBase body, in Struck trigger)
    {
        if (trigger.Kind == StruckKind.GasBody) RememberGasGiant(trigger);

        if (impactType == ImpactType.Regen) body.Repair(data!.WeaponRange, Node.Position, Node.LocalScale.X, minimumRange: 0);
        else body.RemoveTerrain(Node.Position, damageRange, damageIntensity, amplitude, spawnDebris, paintImpacts);
    }

    private void MarkSurface(VoxelBase body)
    {
        var (amount, range, strength) = impactType == ImpactType.Regen
            ? (-1, data!.WeaponRange, data.WeaponIntensity)
            : (0.5f * damageIntensity, 2 * damageRange, amplitude);
        body.ApplyDamage(amount, range, minRange: 0, Node.Position, holdToFire, strength, updatePopulationCount: true);
    }
}

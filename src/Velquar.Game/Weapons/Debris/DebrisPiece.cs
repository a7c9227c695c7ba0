namespace Corvane.PlanetVorn.Weapons;

/// <summary>A hot chunk thrown off a body. It cools as it flies, heats when it is knocked, and scars the planet if it falls back.</summary>
public sealed class DebrisPiece : WeaponBase
{
    private const string Temperature = "_Temperature";
    private const float Coldest = -1;
    private const float Hottest = 10;
    private const float Lukewarm = 0.1f;
    private const float HeatPerSecond = 10;
    private const float HarmlessSpeed = 10;
    private const float SmallestScale = 0.1f;
    private const float SmallScale = 0.5f;

    /// <summary>
    /// Seconds that a piece thrown loose may fly before it is cleared away as one that has left the picture is. Without it, a piece
    /// that comes to rest in view, such as inside a gas body beyond the reach of the blast that throws it, or one that was never in
    /// view, would stay for ever.
    /// </summary>
    private const float LongestFlight = 60;

    internal Renderer? _rend;

    /// <summary>The least and the greatest scale of a piece.</summary>
    internal Vector2 _scale = Vector2.One;

    /// <summary>The fastest spin about each axis.</summary>
    internal float _velocity = 1;

    /// <summary>The piece is removed as soon as it leaves the picture.</summary>
    internal bool _clearPiece;

    internal bool _star;
    internal bool _ignoreBodyCollisionMask;

    [NotCopied] private Material? _mat;

    /// <summary>Seconds to lose one degree.</summary>
    private float _random = 1;

    private float _fullHP;
    private bool _wasSeen;
    private float _flown;

    /// <summary>A pooled piece is put out of sight for reuse. Any other is destroyed, or they would pile up.</summary>
    public bool IsPooled { get; set; }

    private bool HasTemperature => _mat?.Has(Temperature) == true;

    /// <summary>Gives a piece that was part of something else a body of its own.</summary>
    public void SetBody(RigidBody body)
    {
        Rigidbody = body;
        _mat = _rend?.Material;
        _flown = 0;
    }

    /// <summary>Makes the piece as good as new, with a size, a turn and a spin of its own.</summary>
    public void ResetValues()
    {
        if (!Rigidbody.Exists()) return;

        _mat = _rend?.Material;
        if (_scale.X != 1 && _scale.Y != 1) Node.LocalScale = new Vector3(Rng.Range(_scale.X, _scale.Y));
        Node.SetPose(Node.Position + Rng.InsideUnitSphere, Rng.Rotation);
        if (_velocity > 0) Rigidbody.AngularVelocity = new Vector3(RandomSpin(), RandomSpin(), RandomSpin());

        _random = Rng.Range(6, 12);
        (objectHP, _flown) = (_fullHP, 0);
        _destroyed = _wasSeen = false;
    }

    public void SetTemperature(float temperature) => _mat?.SetFloat(Temperature, Maths.Clamp(temperature, Coldest, Hottest));

    public void ChangeScale(float scale)
    {
        if (_scale.X != _scale.Y) Node.LocalScale = new Vector3(scale < SmallScale ? Rng.Range(SmallestScale, SmallScale) : scale);
    }

    public override void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        // Heat goes by real time, as the laser does, which also fires while time stands still.
        if (HasTemperature) Warm(amplitude < 0 && !_star ? -Time.Delta * HeatPerSecond : Time.UnscaledDelta * HeatPerSecond * amplitude);
        base.ApplyForce(forcePos, intensity, range, amplitude);
    }

    public override void DestroyGameObject(bool shotDown)
    {
        if (_destroyed) return;

        base.DestroyGameObject(shotDown: false);
        if (_star) ShaderValues.Globals.SetFloat("_AtmosphereDamage", 1);
    }

    public override void RemoveGameObject()
    {
        if (Rigidbody.Exists()) Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Node.SetActive(false);
        if (!IsPooled) Node.Destroy();
    }

    public void RemoveOnReset() => RemoveGameObject();

    protected override void OnCreate()
    {
        base.OnCreate();
        _fullHP = objectHP;
        ResetValues();
    }

    protected override void OnFrame()
    {
        if (_mat?.GetFloat(Temperature) is > Lukewarm and var heat) SetTemperature(MathF.Max(0, heat - Time.Delta / _random));
        if (!_clearPiece) return;

        // A piece still carried by what threw it, such as the booster of a rocket, has no body of its own yet and is not flying.
        if (Rigidbody.Exists() && (_flown += Time.Delta) > LongestFlight) RemoveGameObject();
        else RemoveOnceOutOfSight();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        if (!Struck.Identify(contact.Other).IsChunk)
        {
            Warm(Time.Delta * HeatPerSecond);
            if (contact.RelativeVelocity.Length() > HarmlessSpeed) objectHP--;
            if (objectHP <= 0) DestroyGameObject(shotDown: false);
        }
        else if (!_ignoreBodyCollisionMask)
        {
            DamageArea(Node.Position, damageIntensity, damageRange, shockwave: false, checkShield: true);
            DestroyGameObject(shotDown: false);
        }
    }

    private float RandomSpin() => Rng.Range(-_velocity, _velocity);

    private void Warm(float degrees) => SetTemperature((_mat?.GetFloat(Temperature) ?? 0) + degrees);

    private void RemoveOnceOutOfSight()
    {
        if (Camera.Current is not { } camera) return;

        var isSeen = camera.View.Sees(Node.Position, Node.LocalScale.X);
        if (_wasSeen && !isSeen) RemoveGameObject();
        _wasSeen = isSeen;
    }
}
